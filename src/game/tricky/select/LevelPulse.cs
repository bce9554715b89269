namespace Zubi.Tricky;

/// <summary>Three glows that swell and sink in turn behind the level to play next.</summary>
public sealed class LevelPulse : Script
{
    private const float animationTime = 2;

    /// <summary>Each glow's size as a share of the button's, and the two scales that it swings between.</summary>
    private static readonly (float Size, float First, float Second)[] Glows = [(0.86f, 1.5f, 0.8f), (1.06f, 1.1f, 0.5f), (1.2f, 0.5f, 1)];

    protected override void OnAttach()
    {
        foreach (var glow in Glows)
        {
            Node.AddPanel(Vec2.Zero, Node.Size * glow.Size, Theme.Gold.WithAlpha(0.28f), 56 * glow.Size);
        }
    }

    protected override void OnEnable() => Run(CurrentAnimation());

    private IEnumerable<Wait> CurrentAnimation()
    {
        for (var isFirst = true; ; isFirst = !isFirst)
        {
            foreach (var (node, glow) in Node.Children.Zip(Glows))
            {
                node.TweenScale(isFirst ? glow.First : glow.Second, animationTime);
            }
            yield return Wait.Seconds(animationTime);
        }
    }
}
