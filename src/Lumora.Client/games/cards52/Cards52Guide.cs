using Lumora.Client.Games.Common;
using Lumora.Client.Reports;

namespace Lumora.Client.Games.Cards52;

/// <summary>The game explained to the player.</summary>
public static class Cards52Guide
{
    public static readonly GameGuide Guide = CardGuide.Create(
        "the 52 cards of the pack",
        "The button beside a row puts a chip on each of the thirteen cards of its suit, the one above a column on the four of its rank.",
        pays: 45);
}
