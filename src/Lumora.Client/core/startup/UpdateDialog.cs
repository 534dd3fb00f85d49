namespace Corvel;

/// <summary>Downloads a newer version.</summary>
public sealed class UpdateDialog() : Dialog("updateDialog", "UPDATE", new(860, 420))
{
    public void Upgrade() { }
}
