using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The first digit's light goes out when the second digit's comes on.</summary>
public sealed class HighLightAB : TwoDigitHighlight
{
    public override void ShowResult(int ring, string digit)
    {
        base.ShowResult(ring, digit);
        midHighlight.Visible = ring == 0;
    }
}
