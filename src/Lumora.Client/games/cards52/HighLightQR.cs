using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Cards52;

/// <summary>Marks the result without a frame, by a shade over the rest of the wheel, which a win lifts.</summary>
public sealed class HighLightQR() : CardHighlight(window: null, Cards52Art.Shade)
{
    public override void ShowResult() => Visible = HighLightBG.Visible = true;
}
