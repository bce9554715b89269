namespace Zubi.Tricky.Puzzles;

/// <summary>On the middle circle: each circle dropped on it slides in and darkens it. With all of them in, it is the answer.</summary>
internal sealed class Level1_60Script(Node[] balls) : LevelScript
{
    private const float Speed = 2;
    private const float MixSeconds = 0.3f;

    private int onCenter;

    protected override void OnStart() => Node.DropTarget(ball =>
    {
        if (balls.Contains(ball))
        {
            Run(MixIn(ball));
        }
    });

    private IEnumerable<Wait> MixIn(Node ball)
    {
        // It will lie on top, where it would catch the tap that is meant for the middle circle.
        ball.Settle().Get<Collider>().Enabled = false;
        while (!ball.StepTowards(Vec2.Zero, Speed))
        {
            yield return Wait.Frame;
        }
        onCenter++;
        ball.TweenAlpha(0, MixSeconds);
        Node.Get<Ellipse>().TweenColour(Colour.Lerp(Colour.Rgb(0xB394C9), Theme.Ink, (float)onCenter / balls.Length), MixSeconds);
        Data.ClickGoal = onCenter == balls.Length;
        Data.wrongObject = !Data.ClickGoal;
    }
}
