/*
 * Builds the scene around one shared Level1_56Script, the swarm, which holds the honey, flower,
 * bees and keeper. Dropping the flower in the goal zone calls its Lure, which turns the honey from
 * a wrong answer into the one to tap. The hive's script reads the same swarm, so a tap on the hive
 * angers the bees only before that.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The bees guard their honey until they are shown a flower, which they follow home.</summary>
internal sealed class CollectTheHoney() : PuzzleScene(number: 56)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Place(Level056Art.Tree, at: (0, -0.15f), size: 6.25f);
        var hive = stage.Place(Level056Art.Hive, at: (0.9f, 0.7f), size: 2.2f).Named("Hive").Tappable();
        stage.Stand(PropsArt.Stool, x: 0.9f, size: 1.2f, on: -3.2f);
        var honey = stage.Stand(Stock.HoneyPot, x: 0.9f, size: 1.4f, on: -2.1f).Named("Honey").Wrong().Rooted();
        var keeper = stage.Person(Looks.Farmer, x: -1.85f, height: 3, expression: Expression.Scared, on: -2.2f).Touchable();
        var flower = stage.Stand(Stock.Tulip, x: -1.1f, size: 1.35f, on: -3.7f).Named("flower").Returns().Wrong();

        // The order matters: the swarm pairs bees with beeloc by index, so the second bee flies
        // from (-0.15, -0.5) to (-0.9, -2.2). A bee without a matching place would stay where it
        // is.
        Node[] bees = [Bee((-0.45f, 0.75f)), Bee((-0.15f, -0.5f)), Bee((1.95f, -0.55f))];
        var swarm = stage.Direct(new Level1_56Script
        {
            honey = honey,
            flower = flower,
            bees = bees,
            keeper = keeper,
            beeloc = [(-1.9f, -2.75f), (-0.9f, -2.2f), (-0.3f, -2.95f)],
        });
        stage.Spot("goalZone", at: (0.8f, 0.3f), size: (3.2f, 2.4f)).Accepts(flower, swarm.Lure);
        hive.With(new Level1_56_2Script(swarm));

        stage.WhenSolved(() =>
        {
            honey.TweenJump(keeper.Position + (1, 0), height: 1, seconds: 0.6f);
            keeper.Act(Pose.Hold, Expression.InLove);
        });

        Node Bee(Vec2 at)
        {
            var bee = stage.Place(Level056Art.Bee, at, size: 0.85f).Floats().Returns()
                .Animated([Level056Art.Bee, Level056Art.BeeFlapping], secondsPerFrame: 0.06f);
            bee.Play();
            return bee;
        }
    }
}
