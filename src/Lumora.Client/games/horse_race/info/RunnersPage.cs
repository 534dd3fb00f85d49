/*
 * Builds a fixed help page in its constructor: a note across the top and, below it, a tile for
 * each horse with its standing picture, badge and name.
 */
using Lumora.Client.Reports;

namespace Lumora.Client.Games.HorseRace;

/// <summary>How to read a result: every runner with its number, name and colours.</summary>
public sealed class RunnersPage : Node
{
    private const float NoteHeight = 96;

    public RunnersPage()
    {
        var page = PanelFrame.PageSize;
        var note = "A result is the number of the winning horse. The last eight stand above the board, the newest on the left.\n"
            + $"In the practice parlour the winner pays {RaceGuide.Guide.Prizes[0].Pays} for 1.";
        Add(new Label(Styles.Body(29), note) { Y = (page.Y - NoteHeight) / 2 + 6, Size = new(page.X, NoteHeight), Wraps = true });
        // The note takes 96 off the page's height, so the grid loses that much and its centre
        // drops by half of it, 48, which keeps its foot on the page's lower edge.
        var grid = Grid.Filling(page - new Vector2(0, NoteHeight), 5, 2, PanelFrame.Gap, new(0, -NoteHeight / 2));
        foreach (var (i, horse) in Stable.horselist.Index())
        {
            var tile = Add(new Image(RaceArt.Paddock) { Position = grid[i], Size = grid.Cell });
            tile.Add(new Image(horse.Standing) { Position = new(-6, 32), Zoom = 0.8f });
            tile.Add(new HorseBadge(56, horse) { Position = new(42 - grid.Cell.X / 2, grid.Cell.Y / 2 - 42) });
            tile.Add(new Label(Styles.Title(34), horse.name) { Y = 30 - grid.Cell.Y / 2 });
        }
    }
}
