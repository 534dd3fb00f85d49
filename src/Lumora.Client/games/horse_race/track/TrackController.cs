/*
 * Runs a race to a winner chosen beforehand. StartRace clears the last race, hands each horse its
 * chips and starts a routine that waits out the countdown, opens the gate and sets the horses
 * running. From then on one eased tween drives Follow, which moves the track and ranks the field
 * anew, and ends in Finish, which reports to the game and shows the number. Reset has to come
 * first, since it clears the state that StartRace then fills.
 */
using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.HorseRace;

/// <summary>Stages a race whose winner is known: the start, the run, the live standings and the result number.</summary>
public sealed class TrackController : Node
{
    public const int trackStartPos = 0;
    public const int trackStopPos = -3700;

    /// <summary>
    /// Far shorter than the two-second countdown, so the track is back at its start before Follow
    /// takes over its offset.
    /// </summary>
    private const double RewindSeconds = 0.1;

    private readonly GameRavell game;
    private readonly Racecourse track;
    private readonly ResultBoard_RV resultBoard;
    private readonly RaceCountDownPanel countDownPanel;
    private readonly Node resultObj;
    private readonly Label resultTxt;
    /// <summary>
    /// One buffer, refilled and sorted at each step of the race; after the sort its index is the
    /// place, not the lane.
    /// </summary>
    private readonly HorsePos[] standings;
    private HorseData? winner;

    public TrackController(GameRavell game)
    {
        (this.game, Name) = (game, "trackSection");
        track = Add(new Racecourse());
        horses = [.. track.Lanes.Select(lane => lane.Horse)];
        standings = new HorsePos[horses.Count];
        resultBoard = Add(new ResultBoard_RV(horses.Count));
        countDownPanel = Add(new RaceCountDownPanel { Position = new(240, -110) });
        resultObj = Add(new Image(Skins.GoldButton) { Name = nameof(resultObj), Position = new(802, 258), Size = new(280, 84) });
        resultTxt = resultObj.Add(new Label(Styles.Figure(70, Palette.Ink)) { Name = nameof(resultTxt), X = 80 });
        resultObj.Add(new Label(Styles.Figure(36, Palette.Ink), "WINNER") { X = -48 });
    }

    public IReadOnlyList<Horse> horses { get; }
    public bool raceStarted { get; private set; }

    /// <summary>Where the finish line is now, in the horses' units.</summary>
    public float FinishLineX => track.FinishLineX;

    /// <summary>Also calls off a race under way.</summary>
    public void Reset()
    {
        this.CancelEverything();
        AudioManager.Instance.StopWheelSpin();
        resultBoard.Reset();
        resultObj.Visible = raceStarted = countDownPanel.Visible = false;
        // Read once, because the tween changes Offset as it goes and would otherwise interpolate
        // from a moving start.
        var from = track.Offset;
        track.Tween(RewindSeconds, t => track.Offset = float.Lerp(from, trackStartPos, t));
        track.OpenGate(false);
        foreach (var horse in horses)
            horse.Reset();
    }

    public void StartRace(string winNum)
    {
        Reset();
        AudioManager.Instance.StartWheelSpin();
        winner = Stable.Find(winNum);
        // Must follow Reset, which clears the prepared sprites that this call sets.
        resultBoard.Expect(horses);
        countDownPanel.Play();
        foreach (var horse in horses)
            horse.Back(game.Book[horse.horseIndex]);
        this.StartRoutine(RunTrack(winNum));
    }

    /// <summary>The winner's photograph is painted while nothing moves, not as the field crosses the line.</summary>
    protected override void Draw(Renderer renderer)
    {
        if (countDownPanel.Visible)
            renderer.Prepare(winner!.finishSprite, RaceArt.FinishPhotoSize);
    }

    private IEnumerable<Wait> RunTrack(string winNum)
    {
        yield return Wait.Seconds(RaceCountDownPanel.Seconds);
        (countDownPanel.Visible, raceStarted) = (false, true);
        track.OpenGate(true);

        // Tweens step in the order they were started, so the standings are of this frame's places, however long the frame was.
        var shift = App.Random.Next(horses.Count);
        foreach (var horse in horses)
            horse.Run(winNum, shift);
        Follow(0);
        track.Tween(RacePlan.Seconds, Follow).Eased(RacePlan.Camera).Then(Finish);
    }

    private void Follow(float way)
    {
        // At way = 0.5 the offset is -1850 and the finish line stands at 85 - 1850 + 3700 = 1935;
        // at 1 it rests at 85.
        track.Offset = float.Lerp(trackStartPos, trackStopPos, way);
        CalculateDistance();
    }

    private void Finish()
    {
        foreach (var horse in horses)
            horse.RunToEnd();
        // Cleared before SpinComplete, so the game finds the race over when it is called.
        raceStarted = false;
        game.SpinComplete();
        ShowResult();
        AudioManager.Instance.StopWheelSpin();
        Log.Debug("Race Complete");
    }

    private void ShowResult() => (resultObj.Visible, resultTxt.Text) = (true, winner!.NumberText);

    private void CalculateDistance()
    {
        // Distance is measured to where the line comes to rest, not to where it is now. The winner
        // ends at 0 and every other horse at 12 or more, so the sort puts the known winner first.
        for (var i = 0; i < standings.Length; i++)
            standings[i] = new HorsePos(horses[i], RacePlan.FinishX - horses[i].X);
        standings.AsSpan().Sort(static (a, b) => a.distance.CompareTo(b.distance));
        for (var place = 0; place < standings.Length; place++)
        {
            standings[place].horse.UpdatePos(place);
            resultBoard.UpdateResultData(standings[place], place);
        }
    }
}
