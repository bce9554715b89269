/*
 * Gives a false lead its reaction: a press plays the sound for the tree or the child, then React
 * animates it for one second. Further presses are ignored until that second is over.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a false lead: pressed, the tree sheds leaves and the child laughs.</summary>
internal sealed class Level1_76_2Script : Script
{
    private const float ReactionSeconds = 1;

    /// <summary>
    /// Guards the whole reaction, so that punches and pose changes do not overlap.
    /// </summary>
    private bool isReacting;

    public bool tree { get; init; }

    protected override void OnPress()
    {
        if (isReacting)
        {
            return;
        }
        var sound = tree ? Sound.T76_Tree : Sound.T76_Child;
        Sound_Manager.StopSound(sound);
        Sound_Manager.PlaySound(sound);
        Run(React());
    }

    private IEnumerable<Wait> React()
    {
        isReacting = true;
        if (tree)
        {
            Node.PunchAngle(3, ReactionSeconds);
            Node.Sparkle((0, 0.6f), count: 8, Stock.LeafFlutteringInWind);
            yield return Wait.Seconds(ReactionSeconds);
        }
        else
        {
            Node.Puppet.Pose = Pose.Cheer;
            yield return Wait.Seconds(ReactionSeconds);
            // Only the child needs putting back, since the tree's punch is a passing swing.
            Node.Puppet.Pose = Pose.Stand;
        }
        isReacting = false;
    }
}
