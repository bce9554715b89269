/*
 * Records the callbacks a script receives as lines in a list given by the test. Probes that share
 * a list show the order of events between them, and Take returns the lines and empties the list
 * for the next check. The optional actions let a test act from inside a callback.
 */
namespace Zubi.Tests;

/// <summary>Writes down its life and its contacts, as "name callback". Steps and stays are written only on request.</summary>
public sealed class Probe(string name, List<string> log) : Script
{
    public bool LogsSteps { get; init; }
    public Action? Created { get; init; }
    public Action? Started { get; init; }
    public Action<Collider>? Entered { get; init; }
    public int Stays { get; private set; }

    protected override void OnCreate() => Note("create", Created);
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first", Started);
    protected override void OnPhysicsStep() => NoteStep("physics");
    protected override void OnStep() => NoteStep("step");
    protected override void OnLateStep() => NoteStep("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPress() => Note("press");
    protected override void OnRelease() => Note("release");
    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Node}", () => Entered?.Invoke(other));
    /// <summary>
    /// A stay only raises the count and writes no line, whatever LogsSteps says.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Stays++;
    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Node}");
    protected override void OnCollisionEnter(Collider other) => Note($"hit {other.Node}");
    protected override void OnCollisionExit(Collider other) => Note($"part {other.Node}");

    private void NoteStep(string callback)
    {
        if (LogsSteps)
        {
            Note(callback);
        }
    }

    /// <summary>
    /// The line is written before the action runs, so whatever the action causes to be logged comes
    /// after it, as with Entered after "enter".
    /// </summary>
    private void Note(string callback, Action? then = null)
    {
        log.Add($"{name} {callback}");
        then?.Invoke();
    }
}

public static class ProbeLogs
{
    /// <summary>What has been written since the last look, with commas between.</summary>
    public static string Take(this List<string> log)
    {
        // The text is built before the list is cleared; a list with no lines gives an empty
        // string.
        var text = string.Join(", ", log);
        log.Clear();
        return text;
    }
}
