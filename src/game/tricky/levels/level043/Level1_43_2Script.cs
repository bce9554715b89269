namespace Zubi.Tricky.Puzzles;

/// <summary>On the dart: its two flights.</summary>
internal sealed class Level1_43_2Script : LevelScript
{
    private const float FlightSeconds = 0.25f;
    private const float FallSeconds = 0.55f;
    private const float FarScale = 0.9f;
    private const float StuckAngle = 25;

    /// <summary>From the tip of a dart stuck in the board, the way its shaft points.</summary>
    public static readonly Vec2 Shaft = Vec2.Down.Rotated(StuckAngle);

    /// <summary>The dart is back in the hand.</summary>
    public bool animationEnded { get; private set; } = true;

    public void GoalShoot(Vec2 tip) => Fly(tip).Then(() =>
    {
        Node.Wobble();
        Node.Parent?.Sparkle(Node.Parent.ToLocal(tip));
    });

    /// <summary>It flies to the turning board and glances off; <paramref name="glanced"/> runs as it strikes.</summary>
    public void FailShoot(Vec2 tip, Action glanced) => Fly(tip).Then(() =>
    {
        glanced();
        Node.TweenAngle(-360, FallSeconds);
        Node.TweenScale(1, FallSeconds);
        Node.TweenJump(Data.startPos, height: 1.2f, FallSeconds).Then(AnimationEnd);
    });

    private void AnimationEnd() => (animationEnded, Node.Angle) = (true, 0);

    private Tween Fly(Vec2 tip)
    {
        animationEnded = false;
        Node.TweenScale(FarScale, FlightSeconds);
        Node.TweenAngle(StuckAngle, FlightSeconds);
        return Node.TweenPosition(tip + Shaft * (Node.Size.Y / 2 * FarScale), FlightSeconds);
    }
}
