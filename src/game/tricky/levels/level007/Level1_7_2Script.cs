namespace Zubi.Tricky.Puzzles;

/// <summary>On a number magnet: turns it clockwise, a quarter at a time.</summary>
internal sealed class Level1_7_2Script : Script
{
    private const float QuarterTurn = 90;

    private float currentRotation;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 5;

    public void test() => currentRotation -= QuarterTurn;

    protected override void OnStep() => Node.Angle = Maths.MoveTowards(Node.Angle, currentRotation, rotateSpeed * Time.Delta);
}
