namespace Lumora.Client.Games.HorseRace;

/// <summary>One horse's line across the course, with its starting stall. Nearer lanes are larger and pass faster.</summary>
public sealed class Lane : Node
{
    /// <summary>Canvas units to one unit of the race, at a depth of 1.</summary>
    public const float Unit = 3;

    public const float Pitch = 39;

    /// <summary>The place on the canvas towards which the perspective runs, so that the finish line rests upright.</summary>
    public const float VanishingX = 540;

    private const float FarthestY = 52;

    public Lane(int row, HorseData horse)
    {
        Zoom = Unit * Depth(row);
        Position = new(ToCanvas(0, row), GroundY(row));
        Horse = Add(new Horse(horse) { Zoom = 1 / Unit });
        Stall = Add(new Stall(horse) { Zoom = 1 / Unit });
    }

    public Horse Horse { get; }
    public Stall Stall { get; }

    /// <summary>The scale of a row; rows before 0 and after 9 lie beyond the rails.</summary>
    public static float Depth(float row) => 0.86f + 0.026f * row;

    public static float GroundY(float row) => FarthestY - Pitch * row;

    public static float ToCanvas(float x, float row) => VanishingX + (x - RacePlan.FinishX) * Unit * Depth(row);
}
