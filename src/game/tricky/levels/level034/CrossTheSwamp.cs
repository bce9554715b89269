namespace Zubi.Tricky.Puzzles;

/// <summary>Neither boots, rope nor rubber duck get him past the crocodile. There is a bridge, just out of the picture.</summary>
internal sealed class CrossTheSwamp() : PuzzleScene(number: 34)
{
    private const float SceneryWidth = 10.1f;
    private const float SceneryLeftOfOrigin = 3.25f;
    private const float BridgeSize = 3;
    private const float FlickPixels = 100;

    private static readonly Vec2 Crossing = (0.6f, -0.9f);

    protected override void Stage(Staging stage)
    {
        var scenery = stage.Place(Level034Art.Swamp, at: (Level1_34_3Script.RightEnd, 0), SceneryWidth).Named("Scenery").Trigger();
        scenery.Pivot = (SceneryLeftOfOrigin / SceneryWidth, 0.5f);
        scenery.AddSprite(Level034Art.Crocodile, (0.9f, -0.6f), 2.3f).Node.Bobbing(0.06f);
        var bridges = PlankBridge.BuildUp();
        scenery.AddSprite(bridges[^1], Crossing + Vec2.Right * -Level1_34_3Script.LeftEnd, BridgeSize);
        var unbuilt = stage.Place(bridges[0], Crossing, BridgeSize).Hidden();
        var bridge = stage.Direct(new Level1_34Script { Bride = unbuilt, bridges = bridges });

        var boy = stage.Person(Looks.Boy, x: -1.35f, height: 2.8f, expression: Expression.Scared, on: -2.65f).Named("boy").Returns();
        boy.Add(new FlickDetector(FlickPixels, bridge.ShowBridge));
        boy.Add(new Level1_34_2Script
        {
            duck = stage.Stand(Level034Art.DuckRing, x: -1.7f, size: 1.25f, on: -3.75f).Named("Duck").Returns(),
            rope = stage.Stand(Level034Art.Rope, x: 0.1f, size: 1.1f, on: -3.7f).Named("Rope").Returns(),
            boots = stage.Stand(Level034Art.Boots, x: 1.8f, size: 1.05f, on: -3.65f).Named("Boots").Returns(),
        });
        scenery.Add(new Level1_34_3Script());

        stage.WhenSolved(() => bridge.Run(WalkOver()));

        IEnumerable<Wait> WalkOver()
        {
            boy.Settle().Act(Pose.Run, Expression.Happy);
            yield return Wait.For(boy.TweenPosition(Crossing + (0, -0.1f), 0.5f));
            boy.TweenScale(0.6f, 0.8f);
            yield return Wait.For(boy.TweenPosition(Crossing + (0, 2.2f), 0.8f));
            boy.Act(Pose.Cheer, Expression.Happy);
        }
    }
}
