using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Roulette;

/// <summary>A spot on the table that is played on.</summary>
public abstract class TableSeat : Seat
{
    private readonly SpotFace face;

    protected TableSeat(GameR game, Spot spot, WheelMarker marker) : base(game, spot.Name)
    {
        (Spot, wheelPlaceHolder) = (spot, marker);
        (Position, Size) = (Cloth.Playing.PositionOf(spot), Cloth.Playing.SizeOf(spot));
        face = Add(new SpotFace(spot, Cloth.Playing, spot.Name + "CV"));
    }

    public Spot Spot { get; }
    public WheelMarker wheelPlaceHolder { get; }
    public BetChip chipV => face.chip;

    public override string Caption => Spot.Caption;

    /// <summary>A chip on a line is wider than the line, and a click on any part of it is meant for it.</summary>
    public override bool Contains(Vector2 local) =>
        base.Contains(local) || (chipV.Visible && Vector2.Distance(local, chipV.Position) <= chipV.Size.Y / 2);

    protected override void ShowAmount(int chips)
    {
        face.ShowAmount(chips, Game.curSelectedChip);
        wheelPlaceHolder.ShowAmount(chips, Game.curSelectedChip);
    }

    protected override void numberSelection()
    {
        if (Game.RemoveMode)
        {
            UndoBet();
            return;
        }
        PlaceChip();
        AudioManager.Instance.PlayMusic(Music.BUTTON_R);
    }

    protected abstract void PlaceChip();

    protected override void OnPointerEnter(PointerEvent eventData)
    {
        base.OnPointerEnter(eventData);
        Light(true);
    }

    protected override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);
        Light(false);
    }

    /// <summary>Shows what a click here would bet on.</summary>
    public virtual void Light(bool on) => Sprite = !on ? null : Spot.Kind == GroupBetType.Connecter ? TableArt.LitLine : TableArt.LitCell;
}
