namespace Zubi.Tricky.Puzzles;

/// <summary>On the dart: its two flights.</summary>
internal sealed class Level1_43_2Script(Vec2 bullseye) : LevelScript
{
    private const float FlightSeconds = 0.25f;
    private const float FallSeconds = 0.55f;
    private const float FarScale = 0.9f;
    private const float StuckAngle = 25;

    /// <summary>The dart is back in the hand.</summary>
    public bool animationEnded { get; private set; } = true;

    public void GoalShoot() => Fly().Then(() =>
    {
        Node.Wobble();
        Node.Parent?.Sparkle(bullseye);
    });

    /// <summary>It flies to the turning board and glances off; <paramref name="glanced"/> runs as it strikes.</summary>
    public void FailShoot(Action glanced) => Fly().Then(() =>
    {
        glanced();
        Node.TweenAngle(-360, FallSeconds);
        Node.TweenScale(1, FallSeconds);
        Node.TweenJump(Data.startPos, height: 1.2f, FallSeconds).Then(AnimationEnd);
    });

    private void AnimationEnd() => (animationEnded, Node.Angle) = (true, 0);

    private Tween Fly()
    {
        animationEnded = false;
        var tip = Vec2.Up.Rotated(StuckAngle) * (Node.Size.Y / 2 * FarScale);
        Node.TweenScale(FarScale, FlightSeconds);
        Node.TweenAngle(StuckAngle, FlightSeconds);
        return Node.TweenPosition(bullseye - tip, FlightSeconds);
    }
}
