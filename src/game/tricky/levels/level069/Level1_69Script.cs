namespace Zubi.Tricky.Puzzles;

/// <summary>Empties the pouch when the phone is upside down. No count is right before that.</summary>
internal sealed class Level1_69Script : LevelScript
{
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
        Pouch.Wobble();
        Array.ForEach(Balls, ball => ball.secondMoveAtBall = true);
    }
}
