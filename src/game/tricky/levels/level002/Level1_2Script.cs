namespace Zubi.Tricky.Puzzles;

/// <summary>On the moon: when it touches a goal object it shrinks away, and the level ends once the sun is up.</summary>
internal sealed class Level1_2Script : LevelScript
{
    private const float Speed = 3;
    private const float DegreesPerFrame = 5;
    private const float ShrinkPerFrame = 0.2f;

    // Dragged toward its setting, the moon lifts the sun a little over the hill, up to this much.
    private const float MostPeek = 0.9f;
    private const float PeekPerUnit = 0.25f;

    private static readonly Vec2 Noon = (1.3f, 1.55f);

    private Vec2 sunAtNight;

    private bool isDay;

    public required Node sun { get; init; }

    /// <summary>Changes the picture to daylight.</summary>
    public required Action Dawn { get; init; }

    /// <summary>Let go above this height, the moon stays in the sky where it is; lower, it goes back up.</summary>
    public required float Horizon { get; init; }

    protected override void OnStart() => sunAtNight = sun.Position;

    public void FinishAnimation()
    {
        if (!isDay)
        {
            isDay = Manager.paused = true;
            Node.Settle();
            Dawn();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<ObjectData>() is { goalObject: true })
        {
            FinishAnimation();
        }
    }

    protected override void OnFrame()
    {
        if (!isDay)
        {
            Data.returnStartPos = Node.Position.Y < Horizon;
            var peek = Math.Clamp((Node.Position.X - Data.startPos.X) * PeekPerUnit, 0, MostPeek);
            sun.Position = sunAtNight + Vec2.Up * peek;
        }
        if (!isDay || IsSolved)
        {
            return;
        }
        Node.SetScale(MathF.Max(0, Node.Scale.X - ShrinkPerFrame));
        sun.Position = Vec2.MoveTowards(sun.Position, Noon, Speed * Time.Delta);
        sun.Angle += DegreesPerFrame;
        if (sun.Position.Y >= Noon.Y)
        {
            Solve(Manager.Node);
        }
    }
}
