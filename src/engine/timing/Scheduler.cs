/*
 * Keeps two lists of timed script work and moves each on by one tick per call of ResumeSequences
 * or MakeDueCalls. Stopping and cancelling only mark entries; the marked ones are dropped after
 * those loops, so a running step or call may itself start or cancel work.
 */
namespace Zubi.Engine;

/// <summary>Keeps the step sequences and the delayed calls of all scripts.</summary>
internal sealed class Scheduler
{
    private readonly List<Sequence> sequences = [];
    private readonly List<DelayedCall> calls = [];

    public Sequence Start(Script owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (!owner.Node.IsActiveInHierarchy || owner.IsDestroyed)
        {
            sequence.Stop();
            return sequence;
        }
        // Listed before its first steps run, so that StopSequences finds it if those steps call
        // it.
        sequences.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    public void StopSequences(Script owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    public void ResumeSequences()
    {
        // Steps may start sequences and so lengthen the list, which would break a foreach.
        // Newcomers have already run in this tick, and Advance skips them.
        for (var i = 0; i < sequences.Count; i++)
        {
            sequences[i].Advance();
        }
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void Schedule(Script owner, Action method, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, method, interval) { DueIn = delay, ScheduledAt = Time.Tick });

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public void Cancel(Script owner, Action? method)
    {
        foreach (var call in calls)
        {
            call.IsOver |= call.Owner == owner && (method is null || call.Method == method);
        }
    }

    public bool IsScheduled(Script owner, Action method) =>
        calls.Exists(call => !call.IsOver && call.Owner == owner && call.Method == method);

    public void MakeDueCalls()
    {
        // Calls scheduled by these calls wait for the next tick, so that none can loop within one.
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            calls[i].Advance();
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed class DelayedCall(Script owner, Action method, float? interval)
    {
        public Script Owner => owner;
        public Action Method => method;
        public double DueIn { get; set; }
        public long ScheduledAt { get; init; }
        public bool IsOver { get; set; }

        public void Advance()
        {
            IsOver |= !owner.IsAlive();
            if (IsOver || owner.Node.IsFrozenInHierarchy)
            {
                return;
            }
            // The tick in which a call was scheduled does not count towards its delay.
            if (ScheduledAt != Time.Tick)
            {
                DueIn -= 1.0 / Time.TicksPerSecond;
            }
            if (DueIn <= Time.Slack)
            {
                // Adding to the remainder keeps the average rate: with delay and interval 0.025 s,
                // or 1.5 ticks, calls come after 2 ticks, then 1, then 2.
                DueIn += interval ?? 0;
                // Set before the call, so that a Cancel made inside a repeating method is not
                // overwritten.
                IsOver = interval is null;
                Runtime.Guard(method);
            }
        }
    }
}
