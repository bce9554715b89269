namespace Zubi.Shell;

public static class Marks
{
    private const float Size = 1.25f;

    /// <summary>A tick or a cross that swells and shrinks away, at a place in world units.</summary>
    public static Node Add(Node parent, Picture mark, Vec2 at) => parent.AddSprite(mark, at, Size).Node.With(new TrueFalseAnimation());
}

/// <summary>Grows for half a second, shrinks for another, and is gone.</summary>
public sealed class TrueFalseAnimation : Script
{
    private const float HalfLife = 0.5f;

    protected override void OnFirstFrame()
    {
        Node.SetScale(0);
        Node.TweenScale(1, HalfLife).Eased(Ease.OutBack).Then(() => Node.PopOut(seconds: HalfLife));
    }
}

/// <summary>Shrinks to half its size, and is gone soon after.</summary>
public sealed class NopeAnimationScript(Ease easeType = Ease.OutBack) : Script
{
    protected override void OnFirstFrame()
    {
        Node.Destroy(0.7f);
        Node.TweenScale(0.5f, 0.3f).Eased(easeType);
    }
}

/// <summary>Swells from nothing ever faster, shrinks likewise, and is gone.</summary>
public sealed class GoalAnimation : Script
{
    private float timer;
    private bool rising;

    protected override void OnFirstFrame() => Node.SetScale(0);

    protected override void OnStep()
    {
        timer += Time.Delta;
        var goal = rising ? Vec2.Zero : Vec2.One;
        Node.Scale = Vec2.Lerp(Node.Scale, goal, timer);
        if (Node.Scale != goal)
        {
            return;
        }
        if (rising)
        {
            Node.Destroy();
        }
        (rising, timer) = (true, 0);
    }
}

/// <summary>One stroke of a drawn mark. It slides into place, and the whole mark is gone two seconds later.</summary>
public abstract class MarkStroke(Vec2 start, Vec2 movePos) : Script
{
    private protected static readonly Vec2 SecondStrokeStart = (-0.25f, 0.25f);

    private float timer;

    protected override void OnFirstFrame() => Node.LocalPosition = start;

    protected override void OnStep()
    {
        timer += Time.Delta;
        Node.LocalPosition = Vec2.Lerp(Node.LocalPosition, movePos, timer);
        if (Node.LocalPosition == movePos)
        {
            Node.Parent?.Destroy(2);
            Enabled = false;
        }
    }
}

public sealed class NewTrueMarkObjScript(Vec2 movePos, bool firstObject) : MarkStroke(firstObject ? Vec2.Zero : SecondStrokeStart, movePos);

public sealed class newWrongCrossObjScript(Vec2 movePos, bool firstObject)
    : MarkStroke(firstObject ? (-0.25f, -0.25f) : SecondStrokeStart, movePos);
