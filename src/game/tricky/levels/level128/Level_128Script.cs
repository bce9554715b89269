/*
 * Runs once, when the drop zone calls BreakBottleVoid: the bottle falls, its broken double takes
 * its place, and the key slides out to keyRest.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Smashes the bottle on the floor, and lets the key out.</summary>
internal sealed class Level_128Script : Script
{
    private bool broken;

    public required Node bottle { get; init; }
    public required Node brokenBottle { get; init; }
    public required Node key { get; init; }

    /// <summary>Where the key comes to lie.</summary>
    public required Vec2 keyRest { get; init; }

    public void BreakBottleVoid()
    {
        if (!broken)
        {
            // Set before the sequence starts, so another drop during the fall can't start a second
            // one.
            broken = true;
            Run(BreakBottle());
        }
    }

    private IEnumerable<Wait> BreakBottle()
    {
        yield return Wait.For(bottle.Settle().TweenPosition(brokenBottle.Position, 0.3f).Eased(Ease.InQuad));
        yield return Wait.For(bottle.TweenScale(0, 0.1f));
        (bottle.Active, brokenBottle.Active) = (false, true);
        brokenBottle.Play();
        yield return Wait.Seconds(0.4f);
        key.Active = true;
        yield return Wait.For(key.TweenPosition(keyRest, 0.2f));
        // The key can be picked up from here on. Its start position becomes keyRest, so a failed
        // try brings it back there and not to the wreck.
        key.HitBox((0.8f, 1.2f)).Returns().Data.startPos = keyRest;
    }
}
