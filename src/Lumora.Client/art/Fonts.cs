/*
 * Loads three typefaces from resources embedded in the assembly and shares them as static fields.
 */
namespace Lumora.Client.Art;

/// <summary>The three weights of the game's typeface.</summary>
public static class Fonts
{
    public static readonly SKTypeface Medium = Load("Roboto-Medium.ttf");
    public static readonly SKTypeface Bold = Load("Roboto-Bold.ttf");
    public static readonly SKTypeface Black = Load("Roboto-Black.ttf");

    /// <summary>
    /// The name must match the manifest's exactly, or GetManifestResourceStream returns null.
    /// </summary>
    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
