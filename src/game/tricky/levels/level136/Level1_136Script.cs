/*
 * Takes in a dropped shape whose name is on the hole's list, shrinks it into the hole and then
 * counts it in the shared tally.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a hole: swallows the shapes that fit it.</summary>
internal sealed class Level1_136Script : Script
{
    private const float FallSeconds = 0.3f;

    /// <summary>
    /// Add returns false for a shape already taken, so a second drop during the fall is not
    /// counted.
    /// </summary>
    private readonly HashSet<Node> placed = [];

    /// <summary>The names of the shapes that fit.</summary>
    public required string[] Shapes { get; init; }

    public required Level1_136_2Script manager { get; init; }

    protected override void OnAttach() => Node.DropTarget(shape =>
    {
        if (Shapes.Contains(shape.Name) && placed.Add(shape))
        {
            Run(PlaceObjects(shape));
        }
    });

    private IEnumerable<Wait> PlaceObjects(Node shape)
    {
        shape.Settle().TweenScale(0, FallSeconds);
        shape.TweenPosition(Node.Position, FallSeconds);
        yield return Wait.Seconds(FallSeconds);
        Node.Sparkle(Vec2.Zero);
        // Counted after the fall, so the level is not solved while the last shape is still
        // shrinking.
        manager.placedObjectCounter++;
    }
}
