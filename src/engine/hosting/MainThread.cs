namespace Zubi.Engine;

/// <summary>Brings the results of background work back to the thread that runs the scripts.</summary>
public static class MainThread
{
    /// <summary>Calls <paramref name="then"/> in a later tick, once the task has ended in any way.</summary>
    public static void When<TTask>(TTask task, Action<TTask> then) where TTask : Task =>
        Runtime.Current.Background.Add(task, () => then(task));
}

internal sealed class BackgroundWork
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LastWait = TimeSpan.FromSeconds(0.5);

    private readonly List<Job> jobs = [];

    public void Add(Task task, Action then) => jobs.Add(new Job(task, then));

    public void HandBack(bool waitForAll)
    {
        // Jobs added by these callbacks belong to the next tick.
        var count = jobs.Count;
        for (var i = 0; i < count; i++)
        {
            var job = jobs[i];
            if (waitForAll && !job.WasWaitedFor)
            {
                job.WasWaitedFor = true;
                Task.WaitAny([job.Task], LongestWait);
            }
            if (job.Task.IsCompleted)
            {
                jobs.RemoveAt(i--);
                count--;
                Runtime.Guard(job.Then);
            }
        }
    }

    /// <summary>At the end of a run: work that has had its effect elsewhere must still be heard of, or it would be done again.</summary>
    public void Finish()
    {
        Task.WaitAny([Task.WhenAll(jobs.Select(job => job.Task))], LastWait);
        HandBack(waitForAll: false);
    }

    private sealed record Job(Task Task, Action Then)
    {
        public bool WasWaitedFor { get; set; }
    }
}
