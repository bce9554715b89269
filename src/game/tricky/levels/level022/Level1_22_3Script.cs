namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On a cloud: let go after it was pulled away from the sun, the wind takes it on out of the sky on its side, as clouds go.
/// The sky is too narrow to hold all three clear of the sun.
/// </summary>
internal sealed class Level1_22_3Script : LevelScript
{
    private const float DriftSpeed = 1.6f;

    /// <summary>Past this, a cloud of any size has left the screen.</summary>
    private const float GoneX = 4.5f;

    /// <summary>How much farther from the sun a cloud must be let go than it started, for the wind to take it.</summary>
    private const float PulledAway = 0.4f;

    public required Node sun { get; init; }

    private int drift;

    protected override void OnFrame()
    {
        if (drift == 0)
        {
            var pulled = Vec2.Distance(Node.Position, sun.Position) - Vec2.Distance(Data.startPos, sun.Position);
            drift = !Data.touching && pulled >= PulledAway ? Math.Sign(Node.Position.X - sun.Position.X) | 1 : 0;
            return;
        }
        Data.moveable = false;
        Node.Position += Vec2.Right * (drift * DriftSpeed * Time.Delta);
        if (MathF.Abs(Node.Position.X) > GoneX)
        {
            Node.Active = false;
        }
    }
}
