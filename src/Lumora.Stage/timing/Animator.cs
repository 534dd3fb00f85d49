namespace Lumora.Stage;

/// <summary>Named animation states of a node, one playing at a time. Cancelling the node's tweens leaves them running.</summary>
public sealed class Animator(Node owner)
{
    private readonly Dictionary<string, Clip> states = [];
    private Playback? playback;

    /// <summary>The state played last, or null when stopped.</summary>
    public string? State { get; private set; }

    public Clip this[string state]
    {
        set => states[state] = value;
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string state)
    {
        var clip = states[state];
        Stop();
        State = state;
        clip.Pose(0);
        playback = Director.Current.Scheduler.Add(new Playback(owner, clip));
    }

    /// <summary>Freezes the pose where it is.</summary>
    public void Stop()
    {
        playback?.Cancel();
        State = null;
    }

    private sealed class Playback(Node owner, Clip clip) : Job(owner)
    {
        private readonly double start = Director.Current.Time;

        private protected override void Step(double now)
        {
            var elapsed = now - start;
            if (clip.Loops || elapsed + Tolerance < clip.Seconds)
            {
                if (Owner.IsShown)
                    clip.Pose((float)(elapsed / clip.Seconds % 1));
                return;
            }

            Cancel();
            clip.Pose(1);
            clip.Ended?.Invoke();
        }
    }
}
