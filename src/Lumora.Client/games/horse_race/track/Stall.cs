namespace Lumora.Client.Games.HorseRace;

/// <summary>One stall of the starting gate, with its horse standing in it until the door opens.</summary>
public sealed class Stall : Node
{
    private readonly HorseData horse;
    private readonly Image waiting;
    private readonly Image door;
    private int frame;

    public Stall(HorseData horse)
    {
        this.horse = horse;
        waiting = Add(new Image(horse.Standing) { Position = Horse.PictureCentre, Size = Horse.PictureSize });
        door = Add(new Image(CourseArt.StallDoor) { Position = new(-32, 54) });
        Add(new Image(CourseArt.Stall) { Position = new(-140, 100) });
        if (horse != Stable.horselist[^1])
            Add(new Image(CourseArt.GateBeam) { Position = new(-237, 167) });
        Add(new HorseBadge(42, horse) { Position = new(-222, 184) });
    }

    public void Open(bool open) => waiting.Visible = door.Visible = !open;

    protected override void Update(float seconds) => frame = (frame + 1) % horse.Gallop.Count;

    /// <summary>The pictures of the gallop are painted one by one while the horse waits, so that the start does not stutter.</summary>
    protected override void Draw(Renderer renderer)
    {
        if (waiting.Visible)
            renderer.Prepare(horse.Gallop[frame], Horse.PictureSize);
    }
}
