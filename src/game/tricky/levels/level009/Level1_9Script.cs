namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the word: a bird that it is dropped on hops on to it. Only the drop counts, so that the word carried past
/// another bird on its way to the one the player chose does not end up under that one.
/// </summary>
internal sealed class Level1_9Script : LevelScript
{
    private const float HopSeconds = 0.5f;
    private const float PerchHeight = 0.45f;
    private const float PerchScale = 1.3f;

    protected override void OnTriggerStay(Collider other)
    {
        if (IsSolved || !Data.touchend2 || other.Node.Find<ObjectData>() is not { goalObject: true })
        {
            return;
        }
        var bird = other.Node;
        Node.Settle().TweenPosition((bird.Position.X, bird.WorldBox.Bottom + PerchHeight / 2), HopSeconds);
        Node.TweenScale(PerchScale, HopSeconds);
        bird.TweenJump(bird.Position + Vec2.Up * PerchHeight, height: 0.7f, HopSeconds);
        bird.Emit(Stock.MusicalNote, at: (0, 0.7f));
        // The tick goes on the bird that the word now stands under.
        Solve(bird);
    }
}
