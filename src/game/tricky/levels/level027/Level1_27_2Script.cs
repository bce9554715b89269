/*
 * Reacts to what is dropped on the vase. OnAttach registers Take, which sorts things by node name:
 * a pebble goes to SinkPebble, the stone starts the Break coroutine, and anything else is ignored.
 * The third pebble solves the level, while the stone costs only a short wait and leaves the pebble
 * count as it was.
 */
using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>Raises the water with each pebble, and breaks the vase for a moment under the stone.</summary>
internal sealed class Level1_27_2Script : LevelScript
{
    public const string Pebble = "Pebble";
    public const string Stone = "NewStone";

    private const int PebblesNeeded = 3;
    private const float RisePerPebble = 0.55f;
    private const float RiseSeconds = 0.4f;
    private const float BrokenSeconds = 2;
    private const float PebbleHeight = 0.44f;

    private int pebblesInWater;
    /// <summary>
    /// The height the water is heading for. It is kept apart from water.Size, which lags behind
    /// during a tween, so a pebble dropped in mid-rise still adds its full share: 0.75 grows to
    /// 1.3, 1.85 and 2.4.
    /// </summary>
    private float waterHeight;

    public required Node vase { get; init; }
    public required Node water { get; init; }
    public required Node brokenGlass { get; init; }
    public required Node cat { get; init; }
    public required Picture CatIdleSprite { get; init; }

    protected override void OnAttach()
    {
        waterHeight = water.Size.Y;
        vase.DropTarget(Take);
    }

    private void Take(Node thing)
    {
        if (thing.Name == Pebble)
        {
            thing.Destroy();
            SinkPebble();
        }
        else if (thing.Name == Stone)
        {
            thing.Destroy();
            Run(Break());
        }
    }

    private void SinkPebble()
    {
        var sunk = vase.AddSprite(Level027Art.Pebble, (0, vase.Size.Y / 2), 0.66f).Node;
        // Uses the count before it goes up, so the pebbles stack at 0.242, 0.682 and 1.122 above
        // the water's own position.
        sunk.TweenLocalPosition(water.LocalPosition + (0, (pebblesInWater + 0.55f) * PebbleHeight), RiseSeconds);
        pebblesInWater++;
        waterHeight += RisePerPebble;
        water.TweenSize((water.Size.X, waterHeight), RiseSeconds);
        if (pebblesInWater >= PebblesNeeded)
        {
            Solve(vase);
        }
    }

    private IEnumerable<Wait> Break()
    {
        var fright = cat.Get<ObjectAnimation>();
        (vase.Active, brokenGlass.Active, fright.RunAnimation) = (false, true, true);
        brokenGlass.Nudge();
        yield return Wait.Seconds(BrokenSeconds);
        (vase.Active, brokenGlass.Active, fright.RunAnimation) = (true, false, false);
        vase.FadeIn();
        // The animation may stop on either of its pictures, so the resting one is put back.
        cat.Show(CatIdleSprite);
    }
}
