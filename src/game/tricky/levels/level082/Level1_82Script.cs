namespace Zubi.Tricky.Puzzles;

/// <summary>On the fish with teeth: it gapes at whatever it touches, and eats one fish each time that it is dropped.</summary>
internal sealed class Level1_82Script : LevelScript
{
    private const float Growth = 0.1f;
    private const float Gulp = 0.3f;
    private const float GulpSeconds = 0.5f;
    private const float SwallowSeconds = 0.25f;
    private static readonly Vec2 Mouth = (-0.6f, -0.1f);

    // Now and then it snaps its jaws, showing the teeth that no other fish has.
    private const float FirstSnapAfter = 2;
    private const float SnapEvery = 3.5f;
    private const float SnapSeconds = 0.45f;

    private int collisionNumber;
    private float snapping;

    public required Picture fishNormal { get; init; }
    public required Picture fishAngry { get; init; }

    /// <summary>The fish is gulped down into the mouth, and the eater swells for a moment before it settles a size bigger.</summary>
    public void Eat(Node fish)
    {
        Node.Scale += Vec2.One * Growth;
        Node.PunchScale(Gulp * Node.Scale.Y, GulpSeconds, vibrato: 4);
        Node.Sparkle(Mouth, count: 6, Stock.Bubbles);
        Sound_Manager.PlaySound(Sound.T82_Eat);

        fish.Get<Level1_82_2Script>().Remove();
        fish.Settle();
        fish.TweenPosition(Node.ToWorld(Mouth), SwallowSeconds);
        fish.TweenScale(0, SwallowSeconds).Eased(Ease.InQuad).Then(fish.Destroy);
    }

    protected override void OnStart() => Repeat(FirstSnapAfter, SnapEvery, () =>
    {
        snapping = SnapSeconds;
        Node.Nudge();
    });

    protected override void OnTriggerEnter(Collider other) => collisionNumber++;

    protected override void OnTriggerExit(Collider other) => collisionNumber--;

    protected override void OnTriggerStay(Collider other)
    {
        // Only where it was let go: not a fish that it brushes on its way back.
        if (Data.touchend && !Data.returningStartPos && other.Node.Find<Level1_82_2Script>() is not null)
        {
            Data.touchend = false;
            Eat(other.Node);
        }
    }

    protected override void OnFrame()
    {
        snapping -= Time.Delta;
        Node.Show((collisionNumber > 0 || snapping > 0) && !IsSolved ? fishAngry : fishNormal);
        if (Scenes.FindScript<Level1_82_2Script>() is null)
        {
            Solve();
        }
    }
}
