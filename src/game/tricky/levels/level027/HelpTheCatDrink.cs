/*
 * Sets out the cat, the vase, three pebbles and a rock, and leaves the rules to Level1_27_2Script.
 * That script gets the nodes it changes, and tells what is dropped on the vase by the name given
 * here. Once it solves the level, the callback ends the cat's wish and leans the cat over the
 * vase.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The water stands too low for the cat. Three pebbles raise it; the big stone only breaks the vase.</summary>
internal sealed class HelpTheCatDrink() : PuzzleScene(number: 27)
{
    private const float Ground = -2.4f;
    private const float VaseX = 0.95f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        stage.Stand(PropsArt.Stool, x: -1.1f, size: 1.6f, on: Ground);
        var cat = stage.Place(Level001Art.CatSulking, at: (-1.1f, Ground + 1.42f), size: 2.6f).Standing().Named("Cat").Ordered(1)
            .Animated([Level001Art.CatRefusingLeft, Level001Art.CatRefusingRight]).Rooted();
        var wish = cat.Thinks(Stock.Droplet, at: (1.55f, 2.95f), size: 1.3f);

        var vase = stage.Stand(Level027Art.Vase, VaseX, size: 2.7f, on: Ground).Named("Vase").Rooted();
        var water = vase.AddPanel((0, -1.2f), (0.82f, 0.75f), Colour.Rgb(0x4DB5F2).WithAlpha(0.7f), radius: 0.05f).Node.Standing();
        // Placed where the vase stands and hidden, because the script swaps the two while the vase
        // is broken.
        var shards = stage.Place(Level027Art.VaseBroken, at: (VaseX, Ground + 0.55f), size: 2.3f).Named("Shards").Hidden();
        stage.Direct(new Level1_27_2Script
        {
            vase = vase,
            water = water,
            brokenGlass = shards,
            cat = cat,
            CatIdleSprite = Level001Art.CatSulking,
        });

        // The script solves the level at the third pebble and destroys each one it takes, so fewer
        // than three places here would leave it unsolvable.
        foreach (var (x, y) in new Vec2[] { (-2.1f, -3.3f), (-1.05f, -3.6f), (0, -3.35f) })
        {
            stage.Stand(Level027Art.Pebble, x, size: 0.68f, on: y).Named(Level1_27_2Script.Pebble).HitBox((0.9f, 0.8f)).Returns();
        }
        stage.Stand(PropsArt.Rock, x: 1.7f, size: 1.6f, on: -3.7f).Named(Level1_27_2Script.Stone).Returns();

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            cat.Show(Level001Art.CatPurringRight);
            cat.TweenAngle(-32, 0.5f).After(0.3f);
            // The target is worked out when the level is solved, 0.45 to the right of where the
            // cat is then. It shares its delay and length with the tilt, so both run as one
            // movement.
            cat.TweenPosition(cat.Position + (0.45f, 0), 0.5f).After(0.3f);
            vase.Emit(Stock.Droplet, at: (0.2f, 1.4f));
        });
    }
}
