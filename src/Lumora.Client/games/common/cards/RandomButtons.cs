namespace Lumora.Client.Games.Common;

/// <summary>The random-bet buttons of a card game, each named "random" and the number of cards that it plays.</summary>
public sealed class RandomButtons : Node
{
    /// <param name="face">Shows the word "random", and leaves room for the number.</param>
    /// <param name="countAt">Where on a button its number stands.</param>
    public RandomButtons(CardRound game, IReadOnlyList<string> seats, Grid places, int[] counts, Sprite face, Vector2 countAt)
    {
        Name = "secLeftRandom";
        foreach (var (i, count) in counts.Index())
        {
            Add(new Button(face)
            {
                Name = $"random{count}",
                Position = places[i],
                Size = places.Cell,
                Clicked = () => game.RandBet(seats, count),
                Children = [new Label(Styles.Title(Math.Min(52, places.Cell.Y * 0.6f)), count.ToString()) { Position = countAt }],
            });
        }
    }
}
