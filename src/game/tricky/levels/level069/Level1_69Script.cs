namespace Zubi.Tricky.Puzzles;

/// <summary>
/// Empties the pouch when the phone is upside down, and leaves it slack and leaning, so that it is seen to be empty.
/// No count is right before that.
/// </summary>
internal sealed class Level1_69Script : LevelScript
{
    private const float SlumpSeconds = 0.5f;
    private const float LeaningAngle = -10;

    // The pouch's foot lies this share of its height below its middle, and stays on the ground as it slumps.
    private const float FootShare = 0.43f;
    private static readonly Vec2 Slack = (1.1f, 0.78f);

    private bool secondMove;

    public required Level1_69Marble[] Balls { get; init; }
    public required Node Pouch { get; init; }
    public bool PhoneRotated { get; private set; }

    protected override void OnFrame()
    {
        if (!TiltTrigger.IsTilted(Tilt.UpsideDown) || !Balls.All(ball => ball.firsMoveFinishedAtBall))
        {
            return;
        }
        if (secondMove)
        {
            PhoneRotated = true;
            return;
        }
        secondMove = true;
        Pouch.TweenAngle(LeaningAngle, SlumpSeconds);
        Pouch.TweenScale(Slack, SlumpSeconds);
        Pouch.TweenPosition(Pouch.Position + Vec2.Down * ((1 - Slack.Y) * Pouch.Size.Y * FootShare), SlumpSeconds);
        Array.ForEach(Balls, ball => ball.secondMoveAtBall = true);
    }
}
