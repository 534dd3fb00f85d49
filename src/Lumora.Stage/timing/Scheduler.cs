namespace Lumora.Stage;

/// <summary>Steps every running job once a frame, in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];
    private int dueThisFrame;

    public T Add<T>(T job) where T : Job
    {
        jobs.Add(job);
        return job;
    }

    /// <summary>Jobs started from here on take their next step in the following frame.</summary>
    public void BeginFrame() => dueThisFrame = jobs.Count;

    public void Step(double now)
    {
        for (var i = 0; i < dueThisFrame; i++)
            jobs[i].Run(now);
        jobs.RemoveAll(static job => job.IsDone);
    }

    public void Cancel<T>(Node owner, bool withDescendants = false) where T : Job
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is T job && (withDescendants ? job.Owner.IsWithin(owner) : job.Owner == owner))
                job.Cancel();
        }
    }

    public void EndHiddenRoutines()
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i] is Routine { Owner.IsShown: false } routine)
                routine.Cancel();
        }
    }
}
