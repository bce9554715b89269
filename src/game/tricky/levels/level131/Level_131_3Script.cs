namespace Zubi.Tricky.Puzzles;

/// <summary>Turns a hand of the clock, fast enough to be seen flying.</summary>
internal sealed class Level_131_3Script(bool minute) : Script
{
    private const float HourHandRadiansPerSecond = -0.02f;
    private const float MinuteFactor = 60;

    protected override void OnStep() =>
        Node.Angle += float.RadiansToDegrees(HourHandRadiansPerSecond * (minute ? MinuteFactor : 1) * Time.Delta);
}
