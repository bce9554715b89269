namespace Zubi.Shell;

/// <summary>Makes its node swell and shrink slowly for as long as it is shown.</summary>
public sealed class GamesTextAnimation : Script
{
    private const float SwollenScale = 1.1f;
    private const float HalfPulseSeconds = 2;

    protected override void OnEnable() => Run(Pulse());

    protected override void OnDisable()
    {
        StopSequences();
        Node.KillTweens();
    }

    private IEnumerable<Wait> Pulse()
    {
        for (var swells = true; ; swells = !swells)
        {
            Node.TweenScale(swells ? SwollenScale : 1, HalfPulseSeconds);
            yield return Wait.Seconds(HalfPulseSeconds);
        }
    }
}
