/*
 * Surrounds the boy with treasures that are wrong answers and lays an invisible tap spot over his
 * chest as the right one. The boy himself is wrong too, so only that spot solves the puzzle, after
 * which the heart lights up and beats.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The boy shows off his treasures. The one worth most beats under his shirt.</summary>
internal sealed class FindTheMostValuable() : PuzzleScene(number: 63)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Stage);
        Exhibit(Stock.Crown, x: -1.6f, on: -1.75f);
        Exhibit(Stock.GemStone, x: 1.6f, on: -1.75f);
        var boy = stage.Person(Looks.Boy, x: 0, height: 3.9f, expression: Expression.Happy, on: -2.7f).Wrong();
        stage.Stand(Stock.MoneyBag, x: -1.8f, size: 1.4f, on: -3.6f).Wrong();
        stage.Stand(Stock.Ring, x: 0, size: 0.85f, on: -3.75f).Wrong();
        stage.Stand(Stock.Trophy, x: 1.8f, size: 1.4f, on: -3.6f).Wrong();

        var chest = boy.Puppet.Chest;
        // Hung on the chest, the heart moves with the puppet; at 0.16 it is a faint hint until the
        // solved callback brings it to full strength.
        var heart = chest.AddSprite(Stock.RedHeart, Vec2.Zero, 0.5f).Node.Faded(0.16f);
        stage.Spot("Heart", at: chest.Position, size: (1, 0.95f)).SolvesOnTap().TickAtCentre();
        stage.Manager.Node.Position = (0, 2);

        stage.WhenSolved(() =>
        {
            heart.TweenAlpha(1, 0.3f);
            heart.TweenScale(2, 0.35f).Swinging();
            boy.Act(Pose.Cheer, Expression.InLove).Emit(Stock.SparklingHeart, at: (0, 2));
        });

        void Exhibit(Picture treasure, float x, float on)
        {
            var pedestal = stage.Stand(Level063Art.Pedestal, x, size: 1.6f, on);
            // The height comes from the pedestal's real top edge, less 0.12 so that the treasure
            // sits slightly into it instead of hovering.
            stage.Stand(treasure, x, size: 1.2f, on: pedestal.WorldBox.Top - 0.12f).Wrong();
        }
    }
}
