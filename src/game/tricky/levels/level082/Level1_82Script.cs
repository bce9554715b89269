namespace Zubi.Tricky.Puzzles;

/// <summary>On the fish with teeth: it gapes at whatever it touches, and eats one fish each time that it is dropped.</summary>
internal sealed class Level1_82Script : LevelScript
{
    private const float Growth = 0.1f;

    // Now and then it snaps its jaws, showing the teeth that no other fish has.
    private const float FirstSnapAfter = 2;
    private const float SnapEvery = 3.5f;
    private const float SnapSeconds = 0.45f;

    private int collisionNumber;
    private float snapping;

    public required Picture fishNormal { get; init; }
    public required Picture fishAngry { get; init; }

    public void Eat(Node fish)
    {
        Node.Scale += Vec2.One * Growth;
        Node.Nudge();
        Node.Sparkle((-0.6f, 0), count: 6, Stock.Bubbles);
        Sound_Manager.PlaySound(Sound.T82_Eat);
        fish.Destroy();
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
        if (Data.touchend && other.Node.Find<Level1_82_2Script>() is not null)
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
