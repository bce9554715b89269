/*
 * Hangs leaves on ten twigs and asks for their number. Twigs with an even index get a smaller,
 * paler leaf under the visible one, so the goal is 10 + 5 = 15. Leaves can be dragged aside to
 * find the hidden ones, and the solution fans them all out to be counted.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Ten leaves show. Every second one hides another.</summary>
internal sealed class CountTheLeaves() : PuzzleScene(number: 130)
{
    private const int MostEntered = 30;
    private const float LeafSize = 1.05f;

    private static readonly (Vec2 At, float Angle)[] Twigs =
    [
        ((-2.05f, -0.6f), 85), ((-1.9f, 0.95f), 35), ((-0.95f, 1.8f), 18), ((0, 2.2f), 0), ((0.95f, 1.8f), -18),
        ((1.9f, 0.95f), -35), ((2.05f, -0.6f), -85), ((0.72f, 0.55f), 0), ((-0.72f, 0.55f), 0), ((0.62f, -1.35f), -110),
    ];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Stand(Level130Art.Tree, x: 0, size: 4.9f, on: -2.45f).HitBox((0.8f, 2), (0, -1.4f)).Rooted();
        List<Node> leaves = [];
        foreach (var (index, (at, angle)) in Twigs.Index())
        {
            if (index % 2 == 0)
            {
                var hidden = stage.Place(Level130Art.Leaf, at, LeafSize * 0.85f).Turned(angle).Draggable();
                hidden.Get<Sprite>().Colour = Colour.Rgb(0xE4F08C);
                leaves.Add(hidden);
            }
            // Placed after the hidden leaf at the same point and angle, so it lies on top and
            // covers it.
            leaves.Add(stage.Place(Level130Art.Leaf, at, LeafSize).Turned(angle).Draggable());
        }

        // The goal follows the list, so a change to Twigs changes the answer too; MostEntered has
        // to stay at or above it.
        stage.Counter(goal: leaves.Count).Most = MostEntered;
        stage.WhenSolved(() => FanOut(leaves));
    }

    private static void FanOut(List<Node> leaves)
    {
        foreach (var (index, leaf) in leaves.Index())
        {
            // Fifteen leaves run from 195 down to 195 - 14 * 15 = -15 degrees. Alternating radii
            // keep neighbours apart, and the leaf at 90 degrees, index 7, stands upright.
            var direction = 195 - index * 15;
            leaf.TweenPosition(new Vec2(0, 0.1f) + Vec2.FromAngle(direction) * (index % 2 == 0 ? 2.2f : 1.5f), 0.5f);
            leaf.TweenAngle(direction - 90, 0.5f);
        }
    }
}
