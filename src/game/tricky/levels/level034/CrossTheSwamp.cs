/*
 * Builds a swamp wider than the screen, with two ways to a bridge. Level1_34_3Script solves the
 * puzzle once the scenery has been slid to LeftEnd, where the finished bridge comes into view; a
 * flick of the boy calls ShowBridge, which lays one plank by plank and solves it too. Both end in
 * WalkOver, so both bridges have to stand at Crossing.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Neither boots, rope nor rubber duck get him past the crocodile. There is a bridge, just out of the picture.</summary>
internal sealed class CrossTheSwamp() : PuzzleScene(number: 34)
{
    private const float SceneryWidth = 10.1f;
    private const float SceneryLeftOfOrigin = 3.25f;
    private const float BridgeSize = 3;
    private const float FlickPixels = 100;
    private const float Bank = -2.65f;
    private const float BoyHeight = 2.8f;
    private const float WalkToBridgeSeconds = 0.8f;
    private const float ClimbSeconds = 0.9f;
    private const float FarScale = 0.6f;

    private static readonly Vec2 Crossing = (0.6f, -0.9f);

    protected override void Stage(Staging stage)
    {
        var scenery = stage.Place(Level034Art.Swamp, at: (Level1_34_3Script.RightEnd, 0), SceneryWidth).Named("Scenery").Trigger();
        // Puts the node's origin 3.25 units from the picture's left edge. The edges then lie at
        // -2.85 and 7.25 with the scenery at 0.4, and at -7.25 and 2.85 at -4, so either end of
        // the slide covers the same width.
        scenery.Pivot = (SceneryLeftOfOrigin / SceneryWidth, 0.5f);
        scenery.AddSprite(Level034Art.Crocodile, (0.9f, -0.6f), 2.3f).Node.Bobbing(0.06f);
        var bridges = PlankBridge.BuildUp();
        // Adds back the 4 units that the scenery slides: at 4.6 within it, the bridge reaches x =
        // 0.6 when the scenery is at LeftEnd.
        scenery.AddSprite(bridges[^1], Crossing + Vec2.Right * -Level1_34_3Script.LeftEnd, BridgeSize);
        var unbuilt = stage.Place(bridges[0], Crossing, BridgeSize).Hidden();
        var bridge = stage.Direct(new Level1_34Script { Bride = unbuilt, bridges = bridges });

        var boy = stage.Person(Looks.Boy, x: -1.35f, height: BoyHeight, expression: Expression.Scared, on: Bank).Named("boy").Returns();
        boy.Add(new FlickDetector(FlickPixels, bridge.ShowBridge));
        var gear = boy.Add(new Level1_34_2Script
        {
            duck = stage.Stand(Level034Art.DuckRing, x: -1.7f, size: 1.25f, on: -3.75f).Named("Duck").Returns(),
            rope = stage.Stand(Level034Art.Rope, x: 0.1f, size: 1.1f, on: -3.7f).Named("Rope").Returns(),
            boots = stage.Stand(Level034Art.Boots, x: 1.8f, size: 1.05f, on: -3.65f).Named("Boots").Returns(),
        });
        scenery.Add(new Level1_34_3Script());
        scenery.Add(new BankWalk { Boy = boy, Things = [gear.duck, gear.rope, gear.boots] });

        stage.WhenSolved(() => bridge.Run(WalkOver()));

        // Along the bank to the foot of the bridge, then up it and away from the viewer.
        IEnumerable<Wait> WalkOver()
        {
            boy.Settle().Act(Pose.Walk, Expression.Happy).Puppet.FacesLeft = false;
            yield return Wait.For(boy.TweenPosition((Crossing.X, Bank + BoyHeight / 2), WalkToBridgeSeconds));
            // Not waited for, so he shrinks while the next line moves him up.
            boy.TweenScale(FarScale, ClimbSeconds);
            yield return Wait.For(boy.TweenPosition(Crossing + (0, 2.2f), ClimbSeconds));
            boy.Act(Pose.Cheer, Expression.Happy);
        }
    }
}
