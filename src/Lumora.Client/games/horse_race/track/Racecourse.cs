namespace Lumora.Client.Games.HorseRace;

/// <summary>The scenery in layers from the sky to the near rail, with the lanes, the gate and the finish among them.</summary>
public sealed class Racecourse : Node
{
    private const float FarRailRow = -0.9f;
    private const float MiddleRow = 4.5f;
    private const float NearRailRow = 10;

    /// <summary>The gate and the finish are out of sight when the camera is further from them than this.</summary>
    private const float Sight = 420;

    private readonly List<ScrollingLayer> layers = [];
    private readonly Image finishLine;
    private readonly Image winningPost;

    public Racecourse()
    {
        Name = "track";
        AddLayer(CourseArt.Sky, CourseArt.SkyY, 0.03f);
        AddLayer(CourseArt.Stands, CourseArt.StandsY, 0.38f);
        for (var row = 0; row <= NearRailRow; row++)
            AddLayer(CourseArt.Turf[row], Lane.GroundY(row), Lane.Depth(row));
        finishLine = Add(new Image(CourseArt.FinishLine) { Name = nameof(finishLine), Y = Lane.GroundY(MiddleRow) });
        AddLayer(CourseArt.FarRail, CourseArt.FarRailY, Lane.Depth(FarRailRow));
        winningPost = Add(new Image(CourseArt.WinningPost) { Y = 190 });
        Lanes = [.. Stable.horselist.Select((horse, row) => Add(new Lane(row, horse)))];
        AddLayer(CourseArt.NearRail, Lane.GroundY(NearRailRow) + 8, Lane.Depth(NearRailRow + 1));
        Offset = TrackController.trackStartPos;
    }

    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>The track's x under the camera, in the horses' units; it falls as the race goes on.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            foreach (var layer in layers)
                layer.Offset = value * Lane.Unit;
            PlaceGate(value - TrackController.trackStartPos);
            PlaceFinish();
        }
    }

    public float FinishLineX => RacePlan.FinishX + Offset - TrackController.trackStopPos;

    public void OpenGate(bool open)
    {
        foreach (var lane in Lanes)
            lane.Stall.Open(open);
    }

    private void AddLayer(Sprite tile, float y, float rate) => layers.Add(Add(new ScrollingLayer(tile, rate) { Y = y }));

    private void PlaceGate(float moved)
    {
        for (var i = 0; i < Lanes.Count; i++)
            (Lanes[i].Stall.X, Lanes[i].Stall.Visible) = (RacePlan.StartX + moved, moved > -Sight);
    }

    private void PlaceFinish()
    {
        finishLine.Visible = winningPost.Visible = FinishLineX < Sight;
        (finishLine.X, winningPost.X) = (Lane.ToCanvas(FinishLineX, MiddleRow), Lane.ToCanvas(FinishLineX, FarRailRow));
        finishLine.Rotation = float.RadiansToDegrees(MathF.Atan2(finishLine.X - winningPost.X, Lane.GroundY(FarRailRow) - finishLine.Y));
    }
}
