/*
 * Creates the seats and finds them again by their codes. The two single-column wings and the grid
 * of doubles all make their seats through CreateSeat, which enters each in one dictionary. GameAB
 * reads it through the indexer to show wins: a result of 47 looks up A4, B7 and 47.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.AndarBahar;

/// <summary>The three blocks of seats: the doubles in the middle, Andar on their left and Bahar on their right.</summary>
public sealed class BoardAB : Image
{
    public const float DoublesWidth = 852;

    private const float WingX = 520;
    private const float HeadingY = 372;

    private readonly Dictionary<string, ButtonAB> seats = [];
    private readonly GameAB game;

    public BoardAB(GameAB game) : base(AndarBaharArt.Board)
    {
        (this.game, CachesLayer) = (game, true);
        // CreateSeat passes on the game field, so that has to be set before the wings are made.
        AddWing("andarBetContainer", "ANDAR", -WingX, AndarBaharArt.AndarSeat);
        AddWing("baharBetContainer", "BAHAR", WingX, AndarBaharArt.BaharSeat);

        Add(new Label(Styles.Title(32), "DOUBLES") { Y = HeadingY });
        SeatGrid.Factory createSeat = (code, red, size) =>
            CreateSeat(code, red ? AndarBaharArt.RedSeat : AndarBaharArt.GreenSeat, size);
        var (area, codes) = (new Vector2(DoublesWidth, 674), GameController.Instance.section2Slots);
        Add(new NumberGrid(game, "doubleBetContainer", area, codes, createSeat, members => new GroupBtnAB(game, members)) { Y = 3 });
    }

    /// <summary>
    /// Throws for a code that has no seat.
    /// </summary>
    public ButtonAB this[string code] => seats[code];

    private void AddWing(string name, string heading, float x, SeatFace face)
    {
        Add(new Label(Styles.Title(30), heading) { Position = new(x, HeadingY - 14) });
        // The heading's first letter becomes the prefix, so ANDAR with digit 4 gives A4. ButtonAB
        // tells the sections apart by that letter.
        string[] codes = [.. GameController.Instance.section1Slots.Select(digit => heading[0] + digit)];
        var grid = Grid.Filling(new(112, 730), 1, codes.Length, 4, new(x, -35));
        Add(new SeatGrid(name, grid, codes, (code, _, size) => CreateSeat(code, face, size)));
    }

    private ButtonAB CreateSeat(string code, SeatFace face, Vector2 size) =>
        seats[code] = new ButtonAB(game, code, face, size);
}
