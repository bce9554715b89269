/*
 * Lets the mouse be pinched between Smallest and Largest, and solves the level as soon as it
 * reaches Largest.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On the mouse: pinched to its full size, it frightens the cat.</summary>
internal sealed class Level1_107Script : LevelScript
{
    public const float Smallest = 0.2f;
    public const float Largest = 0.4f;

    public required Node cat { get; init; }
    public required Node catWithRat { get; init; }

    protected override void OnAttach() => Node.Add(new PinchScaler { Min = Smallest, Max = Largest });

    protected override void OnFrame()
    {
        // The scaler stops at Largest, so the test must accept an equal value. Showing catWithRat
        // also runs its script's OnEnable, which plays the scream.
        if (Node.Scale.X >= Largest)
        {
            (cat.Active, catWithRat.Active) = (false, true);
            Solve();
            Node.Active = false;
        }
    }
}
