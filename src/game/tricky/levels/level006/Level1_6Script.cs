namespace Zubi.Tricky.Puzzles;

/// <summary>Lets the ball fall towards the top of the screen once the phone has been upside down.</summary>
internal sealed class Level1_6Script : LevelScript
{
    private const float Rise = 1.85f;
    private const float RiseSeconds = 1;

    public required Node blueBall { get; init; }

    protected override void OnStart() => Node.Add(new TiltTrigger(Tilt.UpsideDown, RaiseBall));

    private void RaiseBall() =>
        blueBall.TweenPosition(blueBall.Position + Vec2.Up * Rise, RiseSeconds).Eased(Ease.Linear).Then(() => Solve(blueBall));
}
