namespace Lumora.Client.Games.Common;

/// <summary>The random-bet buttons of one pool of seats, each named "random" and its number of seats.</summary>
public sealed class RandomRow : Node
{
    private const float CaptionWidth = 116;

    private static readonly Sprite randSpritesEnabled = BoardSkin.PillOf(Palette.GoldFace);

    private readonly List<(Button Button, Label Label)> buttons = [];
    private readonly Sprite randSpritesDisabled;

    /// <param name="marks">Whether the button whose bet was placed last stays marked.</param>
    public RandomRow(RoundController game, Vector2 size, int[] counts, Func<IReadOnlyList<string>> pool, bool marks, BoardSkin? skin = null)
    {
        skin ??= BoardSkin.Violet;
        (Size, randSpritesDisabled) = (size, skin.Pill);
        Add(new Label(Styles.Body(21, skin.Caption), "RANDOM") { X = 6 - size.X / 2, Align = TextAlign.Left });
        var grid = Grid.Filling(size - new Vector2(CaptionWidth, 0), counts.Length, 1, 6, new(CaptionWidth / 2, 0));
        foreach (var (i, count) in counts.Index())
        {
            var button = Add(new RandomButton(randSpritesDisabled) { Name = $"random{count}", Position = grid[i], Size = grid.Cell });
            buttons.Add((button, button.Add(new Label(Styles.Figure(26), count.ToString()))));
            button.Clicked = () =>
            {
                if (game.RandBet(pool(), count) && marks)
                    Mark(button);
            };
        }
    }

    public void Unmark() => Mark(null);

    /// <summary>Its marked picture is prepared with the unmarked one, since the first random bet shows it.</summary>
    private sealed class RandomButton(Sprite unmarked) : Button(unmarked)
    {
        protected override void Prepare(Renderer renderer)
        {
            base.Prepare(renderer);
            renderer.DrawSprite(randSpritesEnabled, Size);
        }
    }

    private void Mark(Button? marked)
    {
        foreach (var (button, label) in buttons)
            (button.Sprite, label.Color) = button == marked ? (randSpritesEnabled, Palette.Ink) : (randSpritesDisabled, Palette.Ivory);
    }
}
