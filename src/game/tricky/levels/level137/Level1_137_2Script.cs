using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On a bird: walks it to and fro for ever.</summary>
internal sealed class Level1_137_2Script : Script
{
    private const float RestSeconds = 5;

    /// <summary>How far to the right it goes first, which is the way that its picture faces.</summary>
    public required float Stroll { get; init; }

    /// <summary>The time for one way.</summary>
    public required float Seconds { get; init; }

    /// <summary>The hen rests at each end, and shows this meanwhile.</summary>
    public Picture? tavukSprite { get; init; }

    protected override void OnFirstFrame() => Run(Wander(Node.Position));

    private IEnumerable<Wait> Wander(Vec2 startPos)
    {
        for (var isBack = false; ; isBack = !isBack)
        {
            Node.Play();
            Node.Get<Sprite>().FlipX = isBack;
            Node.TweenPosition(isBack ? startPos : startPos + Vec2.Right * Stroll, Seconds);
            yield return Wait.Seconds(Seconds);
            if (tavukSprite is { } resting)
            {
                Node.Get<ObjectAnimation>().RunAnimation = false;
                Node.Show(resting);
                yield return Wait.Seconds(RestSeconds);
            }
        }
    }
}
