using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>The live standings along the foot of the course, the leader on the left.</summary>
public sealed class ResultBoard_RV : Image
{
    private const float Height = 98;

    private static readonly Sprite normalSprite = Skins.Key;
    private static readonly Sprite winnerSprite = Skins.GoldKey;
    private static readonly Sprite losserSprite = Skins.KeyOf(RaceArt.Backed, RaceArt.Backed.Darker(0.45f));

    private readonly ResultBoardObj[] resultObjs;

    public ResultBoard_RV(int places) : base(Skins.BottomBar)
    {
        (Name, Size, Y) = ("resultBoard", new(GameScreen.TableSize.X, Height), (Height - GameScreen.TableSize.Y) / 2);
        var grid = Grid.Filling(new(GameScreen.PlayArea.X, Height - 16), places, 1, 8, new(0, -1));
        resultObjs = [.. Enumerable.Range(0, places).Select(place => Add(new ResultBoardObj(place, grid.Cell) { Position = grid[place] }))];
    }

    public void Reset() => Array.ForEach(resultObjs, row => row.Reset(normalSprite));

    /// <summary>
    /// Any horse may come to any place, but the places are all of one size, so each place has one horse's badge painted
    /// during the countdown, and the first two the grounds of a backed horse, so that all is ready when the standings fill.
    /// </summary>
    public void Expect(IReadOnlyList<Horse> horses)
    {
        foreach (var (place, horse) in resultObjs.Zip(horses))
            place.Expect(horse.horseData);
        (resultObjs[0].PreparedSprite, resultObjs[1].PreparedSprite) = (winnerSprite, losserSprite);
    }

    /// <summary>A horse that the player backed stands out: golden while it leads, red while it does not.</summary>
    public void UpdateResultData(HorsePos data, int index)
    {
        var bet = data.horse.totalBetAmount;
        var (bg, ink) =
            bet == 0 ? (normalSprite, Palette.Ivory)
            : index == 0 ? (winnerSprite, Palette.Ink)
            : (losserSprite, Palette.Ivory);
        resultObjs[index].UpdateData(bg, ink, data.horse.horseData, bet);
    }
}
