/*
 * Sets the farmer among five animals, and only a tap on him solves the level. Each animal goes
 * through Animal, which marks it as a wrong answer and gives it a hop of its own, so a new one
 * needs just one more call. The solved scene dresses the farmer up through his puppet.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Five animals show off. The smartest one is the farmer who stands by.</summary>
internal sealed class TapTheSmartestAnimal() : PuzzleScene(number: 86)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Place(Stock.SunWithFace, at: (-1.7f, 2), size: 1.2f);
        // Bareheaded, so that the graduation cap has room when he wins.
        var man = stage.Person(Looks.Farmer with { Hat = Hat.None }, x: 1.6f, height: 3.3f, facesLeft: true, on: -2.1f)
            .Named("Man").SolvesOnTap();

        Animal(stage.Stand(Stock.Flamingo, x: -1.75f, size: 2.4f, on: -2.2f), hop: 0.2f);
        Animal(stage.Stand(Level046Art.Sheep, x: 0.1f, size: 1.8f, on: -2.2f), hop: 0.3f);
        stage.Place(Level086Art.Pond, at: (-1.5f, -3.25f), size: 2.4f);
        Animal(stage.Place(Stock.TropicalFish, at: (-1.5f, -3.1f), size: 0.8f), hop: 0.9f);
        Animal(stage.Stand(Stock.Rabbit, x: 0.5f, size: 1.3f, on: -3.7f), hop: 0.7f);
        Animal(stage.Stand(Stock.Mouse, x: 2, size: 1, on: -3.6f), hop: 0.25f);

        stage.WhenSolved(() =>
        {
            man.Act(Pose.Cheer, Expression.Happy).Emit(Stock.LightBulb, at: (0, 2.1f), perSecond: 3);
            // Added to the head and not to the man, so that the cap follows the head as he cheers.
            man.Puppet.Head.AddSprite(Stock.GraduationCap, (0, 0.65f), 1.4f).Node.Ordered(50).PopIn();
        });
    }

    private static void Animal(Node animal, float hop) => animal.Wrong().With(new Level1_86Script(hop));
}
