using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>On the hive: a tap angers the bees for a while, unless they are busy with the flower.</summary>
internal sealed class Level1_56_2Script(Level1_56Script manager) : LevelScript
{
    private const float AngrySeconds = 2;

    protected override void OnPress()
    {
        if (manager.honeyCanCollect)
        {
            return;
        }
        foreach (var bee in manager.bees)
        {
            Run(Rage(bee));
        }
    }

    private static IEnumerable<Wait> Rage(Node bee)
    {
        var calm = bee.Get<ObjectAnimation>();
        calm.Enabled = false;
        bee.Show(Level056Art.BeeAngry);
        bee.Shake(0.15f, AngrySeconds);
        yield return Wait.Seconds(AngrySeconds);
        calm.Enabled = true;
    }
}
