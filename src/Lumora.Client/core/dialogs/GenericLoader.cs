/*
 * Puts a progress bar on the splash screen; the setters only store a value, and Update copies it
 * to the slider.
 */
namespace Corvel;

/// <summary>A progress bar with a caption, over the whole screen.</summary>
public sealed class GenericLoader : SplashPanel
{
    private readonly Slider slider;
    private float progress;

    public GenericLoader(string name) : base(name, "") => slider = Add(new Slider(Skins.Track, Skins.Bar, new(760, 26)) { Y = -396 });

    public void UpdateText(string data) => loadingTxt.Text = data;

    public void SetProgress(float progress) => this.progress = progress;

    /// <summary>
    /// With 0.2 and 0.4, a draw of 0.5 gives 0.3.
    /// </summary>
    public void SetRandomProgress(float least, float most) => SetProgress(float.Lerp(least, most, App.Random.NextSingle()));

    protected override void Update(float seconds) => slider.Value = progress;
}
