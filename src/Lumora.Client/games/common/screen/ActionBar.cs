namespace Lumora.Client.Games.Common;

/// <summary>A game's action buttons in a row. REPEAT may share the last place with the button before it.</summary>
public sealed class ActionBar : Node
{
    private const float Height = 72;
    private const float Gap = 14;

    private readonly Dictionary<ButtonType, Button> buttons = [];
    private readonly ButtonType? sharer;

    /// <param name="row">The buttons from left to right, each with its name. A REPEAT that shares its place comes last.</param>
    public ActionBar(bool sharesPlace, params (ButtonType Type, string Name)[] row)
    {
        sharer = sharesPlace ? row[^2].Type : null;
        var places = sharesPlace ? row.Length - 1 : row.Length;
        var grid = new Grid(places, 1, new(places > 4 ? 138 : 160, Height), Gap);
        Size = grid.Size;
        foreach (var (i, (type, name)) in row.Index())
        {
            var primary = type is ButtonType.DOUBLE or ButtonType.REPEAT;
            buttons[type] = Add(new TextButton(type.ToString(), grid.Cell, primary)
            {
                Name = name,
                Position = grid[Math.Min(i, places - 1)],
            });
        }
    }

    public Button? this[ButtonType type] => buttons.GetValueOrDefault(type);

    /// <summary>The usual five buttons.</summary>
    public static ActionBar Standard(bool sharesPlace, string removeName = "removeBtn") => new(
        sharesPlace,
        (ButtonType.INFO, "infoBtn"), (ButtonType.REMOVE, removeName), (ButtonType.CLEAR, "clearBtn"),
        (ButtonType.DOUBLE, "doubleUpBtn"), (ButtonType.REPEAT, "rebetBtn"));

    /// <summary>Counts a button that stands elsewhere on the screen among the action buttons.</summary>
    public void Adopt(ButtonType type, Button button) => buttons[type] = button;

    public void Bind(Action<ButtonType> pressed)
    {
        foreach (var (type, button) in buttons)
            button.Clicked = () => pressed(type);
    }

    public void ShowDouble(bool show)
    {
        if (sharer is { } other)
            (buttons[other].Visible, buttons[ButtonType.REPEAT].Visible) = (show, !show);
    }
}
