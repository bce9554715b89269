namespace Zubi.Tricky.Puzzles;

/// <summary>On a boy: he waves every few seconds, and starts when he is tapped.</summary>
internal sealed class Level1_58Script : LevelScript
{
    private const float WaveSeconds = 1.2f;
    private const float StartledSeconds = 1;

    protected override void OnStart()
    {
        var AnimationRunSpeed = Rand.Decoration.Real(2, 5);
        Repeat(AnimationRunSpeed, AnimationRunSpeed, Wave);
    }

    protected override void OnPress()
    {
        Node.Puppet.Expression = Expression.Surprised;
        Delay(StartledSeconds, () => Node.Puppet.Expression = Expression.Calm);
    }

    private void Wave()
    {
        Node.Puppet.Pose = Pose.Wave;
        Delay(WaveSeconds, () => Node.Puppet.Pose = Pose.Stand);
    }
}
