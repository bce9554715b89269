/*
 * Runs nested step iterators as one flat sequence. Resume runs steps up to the next wait and
 * stores that wait in the fields; Advance counts it down once per tick and resumes when it is
 * over. The top of the stack is the iterator now running, and those below wait for it to finish.
 */
namespace Zubi.Engine;

/// <summary>A running step sequence; see <see cref="Script.Run"/>.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator<Wait>> callers = new();
    private Func<bool>? condition;
    private double secondsLeft;
    private long waitingSince;

    internal Sequence(Script owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        callers.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Script Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (!IsRunning || waitingSince == Time.Tick || Owner.Node.IsFrozenInHierarchy)
        {
            return;
        }
        secondsLeft -= 1.0 / Time.TicksPerSecond;
        if (secondsLeft <= Time.Slack)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // While the condition is false nothing is reset, so secondsLeft stays used up and the
            // condition is asked again each tick.
            if (condition?.Invoke() ?? true)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && callers.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The caller goes on within the same tick, so inner steps without waits cost no
                // time.
                callers.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                callers.Push(inner.GetEnumerator());
            }
            else
            {
                (secondsLeft, condition, waitingSince) = (steps.Current.Duration, steps.Current.Condition, Time.Tick);
                return;
            }
        }
        Stop();
    }
}
