namespace Lumora.Client.Games.Common;

/// <summary>The status line: a panel that comes and goes with its text, or a bare text that blinks when it changes.</summary>
public sealed class InstructionPanel : Node
{
    private const float Height = 76;

    private readonly Image BG;
    private readonly Blink? blink;

    /// <param name="blinkState">The name of the blink's animation state; null makes a panel.</param>
    public InstructionPanel(string? blinkState = null)
    {
        Name = "instructionPanel";
        BG = Add<Image>(blinkState == null ? new Image(Skins.FocusedWell) : blink = new Blink(blinkState));
        Txt = Add(new Label(Styles.Figure(34)) { Name = "txtMsg", Wraps = true });
        Hide();
    }

    public Label Txt { get; }

    public void Fit(float width) => (BG.Size, Txt.Size) = (new(width, Height), new(width - 36, Height - 12));

    public void Show(string message)
    {
        (Txt.Text, Visible) = (message, true);
        blink?.Play();
    }

    public void Hide() => (Txt.Text, Visible) = ("", blink != null);
}
