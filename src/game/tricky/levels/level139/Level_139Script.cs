namespace Zubi.Tricky.Puzzles;

/// <summary>On the girl: a long press copies her, and a short one is wrong. A finger that slides off and back starts again.</summary>
internal sealed class Level_139Script : LevelScript
{
    private const float HoldSeconds = 1;

    private bool fingerEnter;
    private bool fingerDown;
    private bool cloned;
    private float timer;

    public required Node Clone { get; init; }

    /// <summary>How far the press in hand has come, from 0 to 1.</summary>
    public float Progress => cloned ? 1 : Maths.Clamp01(timer / HoldSeconds);

    protected override void OnAttach()
    {
        var area = Node.Add(new PointerArea());
        area.Entered += () => fingerEnter = true;
        area.Exited += () => fingerEnter = false;
        area.Pressed += _ => fingerDown = true;
        area.Released += () =>
        {
            fingerDown = false;
            if (!cloned)
            {
                Fail();
            }
        };
    }

    protected override void OnFrame()
    {
        if (cloned)
        {
            return;
        }
        timer = fingerDown && fingerEnter ? timer + Time.Delta : 0;
        Node.Puppet.Expression = timer > 0 ? Expression.Surprised : Expression.Calm;
        if (timer >= HoldSeconds)
        {
            cloned = true;
            Run(CloneZubi());
        }
    }

    private IEnumerable<Wait> CloneZubi()
    {
        Node.TweenPosition(Node.Position with { X = -1 }, 0.3f);
        yield return Wait.Seconds(0.3f);
        Clone.Active = true;
        Clone.PopIn(seconds: 0.5f);
        yield return Wait.Seconds(0.5f);
        Solve(Manager.Node);
    }
}
