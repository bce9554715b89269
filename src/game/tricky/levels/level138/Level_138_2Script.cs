namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the flippers, a child of their swimmer: between races they come off when they are dropped far enough away, and are seen on
/// red's feet if they were dropped on him.
/// </summary>
internal sealed class Level_138_2Script : LevelScript
{
    private const float FarEnough = 1;
    private const float RedReach = 0.3f;

    private Vec2 onFeet;
    private bool objecthided;

    public required Level_138Script manager { get; init; }

    /// <summary>The pair on red's feet, shown once these are dropped on him.</summary>
    public required Node wornByRed { get; init; }

    protected override void OnAttach()
    {
        onFeet = Node.LocalPosition;
        Data.Dropped += TakeOffIfFar;
    }

    protected override void OnLateStep()
    {
        Data.moveable = !objecthided && !manager.animationRunning;
        if (!objecthided && manager.animationRunning)
        {
            // Their way back leads to the starting line, which the swimmer has left.
            Data.returningStartPos = Data.returnStartPosTimer = false;
            Node.LocalPosition = onFeet;
        }
    }

    private void TakeOffIfFar()
    {
        if (!manager.animationRunning && Vec2.Distance(Node.LocalPosition, onFeet) > FarEnough)
        {
            objecthided = manager.palletsRemoved = true;
            Node.Settle().TweenScale(0, 0.5f);
            if (manager.red.WorldBox.Grown(RedReach).Contains(Node.Position))
            {
                wornByRed.Active = true;
                wornByRed.PopIn();
            }
            manager.green.Puppet.Expression = Expression.Surprised;
        }
    }
}
