namespace Zubi.Tricky.Puzzles;

/// <summary>Nothing in sight will quench his thirst, but the desert goes on to the right.</summary>
internal sealed class FindHimWater() : PuzzleScene(number: 61)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Desert);
        var scenery = stage.Root.Child("Scenery").HitBox((10, 10), (2.1f, 0));
        scenery.AddSprite(Level061Art.Desert, (2.1f, 0), 10);
        scenery.AddSprite(Stock.SunWithFace, (1.2f, 2.1f), 1.4f).Node.Wrong();
        scenery.AddSprite(Stock.Cactus, (0.7f, -1.05f), 2.7f).Node.Wrong();
        // The bucket lies as far back as the cactus, so that it passes behind him as the desert goes by, not at his feet.
        scenery.AddSprite(PropsArt.Bucket, (1.95f, -1.97f), 0.85f).Node.Turned(-75).Wrong();
        var spring = scenery.AddSprite(Level061Art.Spring, (5.25f, -1.75f), 3.3f).Node.Named("Spring").Goal().SolvesOnTap();

        var man = stage.Person(Looks.Man with { Hat = Hat.Straw }, x: -1.7f, height: 3.3f, expression: Expression.Sad, on: -3.4f)
            .Named("Man").Goal().JudgedOnDrop();
        var wish = man.Thinks(Stock.Droplet, at: (0.7f, 2.4f));
        scenery.With(new Level1_61Script(man));

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            man.Settle().Act(Pose.Cheer, Expression.Happy).TweenJump(spring.Position + (-0.7f, 0.4f), height: 0.8f, seconds: 0.6f)
                .Then(() => man.Emit(Stock.Droplet, at: (0, -1.4f), perSecond: 10));
        });
    }
}
