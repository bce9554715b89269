/*
 * Collects the things that fingers land on and times how long the wanted ones are held together.
 * Each step first advances the timer from the previous step's AreAllHeld, then reads the new
 * touches and updates that flag for the next step.
 */
namespace Zubi.Tricky;

/// <summary>Answers once, when a finger has lain on each of some touchable things for long enough.</summary>
public sealed class TwoFingerHold(Node[] things, Action? onHeld = null) : Script
{
    private readonly HashSet<Node> held = [];
    /// <summary>
    /// Stays set once the answer is given, so a later hold does not call onHeld again.
    /// </summary>
    private bool hasFired;

    /// <summary>Seconds; 0 answers at once.</summary>
    public float goalTime { get; init; }

    public float timer { get; private set; }

    public bool AreAllHeld { get; private set; }

    public bool IsHeld(Node thing) => held.Contains(thing);

    protected override void OnStep()
    {
        timer = AreAllHeld ? timer + Time.Delta : 0;
        if (AreAllHeld && timer >= goalTime && !hasFired)
        {
            hasFired = true;
            onHeld?.Invoke();
        }
        if (Input.Touches.Count == 0)
        {
            held.Clear();
        }
        foreach (var touch in Input.Touches.Where(touch => touch is { Phase: TouchPhase.Began, Kind: not FingerKind.Pinch }))
        {
            Take(ObjectData.At(touch.WorldPosition)?.Node);
        }
        AreAllHeld = Input.Touches.Count > 1 && things.All(held.Contains);
    }

    private void Take(Node? thing)
    {
        // A lone finger starts a new set, and a finger that lands on nothing spoils the current
        // one.
        if (thing is null || Input.Touches.Count == 1)
        {
            held.Clear();
        }
        if (thing is not null)
        {
            held.Add(thing);
        }
    }
}
