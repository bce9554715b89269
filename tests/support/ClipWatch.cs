namespace Zubi.Tests;

/// <summary>
/// One press of a clip's hand as a viewer sees it: the hand sinks, perhaps travels, and lifts. Each tick gives the
/// clip's time, the fingertip in world units, what lay under it then and the first text on that.
/// </summary>
public sealed record HandPress(IReadOnlyList<(float Seconds, Vec2 Tip, Node? Under, string? Text)> Ticks)
{
    public float Start => Ticks[0].Seconds;
    public float End => Ticks[^1].Seconds;

    public Vec2 Travel => Ticks[^1].Tip - Ticks[0].Tip;

    /// <summary>The same thing stayed under the finger from the press to the lift.</summary>
    public Node? Carried => Ticks.All(tick => tick.Under == Ticks[0].Under) ? Ticks[0].Under : null;
}

/// <summary>Watches a brain game's how-to-play clip, which plays on a first visit, as a player does.</summary>
public static class ClipWatch
{
    /// <summary>A hand this much smaller than at rest is pressing.</summary>
    private const float PressedScale = 0.95f;

    /// <summary>Plays one pass of the clip from its start, looking at it on every tick with the clip's time.</summary>
    public static void WatchClip(this TestGame game, Action<float> look)
    {
        var clip = game.Find<ClipPlayer>();
        game.WaitUntil(() => clip.CurrentTime < 0.1f, clip.Length + 1);
        for (var last = -1f; clip.CurrentTime >= last; game.Tick())
        {
            last = clip.CurrentTime;
            look(last);
        }
    }

    /// <summary>The presses of the hand in one pass, with the topmost of <paramref name="candidates"/> under the fingertip.</summary>
    public static List<HandPress> WatchHand(this TestGame game, Func<IEnumerable<Node>> candidates, Action<float>? look = null)
    {
        var clip = game.Find<ClipPlayer>();
        var presses = new List<HandPress>();
        List<(float, Vec2, Node?, string?)>? pressing = null;
        game.WatchClip(seconds =>
        {
            look?.Invoke(seconds);
            var hand = clip.Node.FindAllBelow<Sprite>().FirstOrDefault(sprite => sprite.Picture == KitArt.Hand)?.Node;
            if (hand is null || hand.Scale.X > PressedScale)
            {
                pressing = null;
                return;
            }
            if (pressing is null)
            {
                pressing = [];
                presses.Add(new HandPress(pressing));
            }
            var tip = hand.Position;
            var under = candidates().Where(node => node.IsActiveInHierarchy && node.WorldBox.Contains(tip)).Aggregate(
                (Node?)null, (top, node) => top is null || DrawOrder.IsAbove(node, top) ? node : top);
            pressing.Add((seconds, tip, under, under?.FindAllBelow<Label>().FirstOrDefault()?.PlainText));
        });
        return presses;
    }
}
