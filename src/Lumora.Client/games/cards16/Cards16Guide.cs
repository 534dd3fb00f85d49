using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Cards16;

/// <summary>The game explained to the player.</summary>
public static class Cards16Guide
{
    public static readonly GameGuide Guide = CardGuide.Create(
        "sixteen cards: the ace, jack, queen and king of each suit",
        "The button beside a row puts a chip on the four cards of its suit, the one above a column on the four cards of its rank.",
        pays: 14);
}
