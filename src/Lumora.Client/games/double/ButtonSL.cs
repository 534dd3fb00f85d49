using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.DoubleNumber;

/// <summary>A single or a double seat, cut like a red or a green gem.</summary>
public sealed class ButtonSL(GameSLPrint game, string code, bool redBtn, Vector2 size)
    : UISetup(game, code, redBtn ? DoubleArt.RedSeat : DoubleArt.GreenSeat, size);
