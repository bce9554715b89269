/*
 * Sets out two shelves, a boy and a bag, and gives the bag's script the list of things that must
 * go in. That script shrinks each one dropped on the bag and takes it off the list, and solves the
 * level when the list is empty. The toys are not on it, so the bag never takes them. Solving
 * starts the closing scene, which is timed with the bag script's own delays.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The school things go into the bag, and the toys stay at home.</summary>
internal sealed class PackTheSchoolBag() : PuzzleScene(number: 67)
{
    private const float UpperShelf = 1.65f;
    private const float LowerShelf = 0.05f;
    /// <summary>
    /// Later than the 0.4 seconds the bag takes to swell, so that it is full before it is heaved.
    /// </summary>
    private const float HeaveAt = 0.6f;
    private const float HeaveHeight = 0.3f;
    private const float HeaveSeconds = 0.35f;

    private static readonly Vec2 BrowOfTheBoy = (-0.45f, 1.1f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Place(PropsArt.Shelf, at: (-0.6f, UpperShelf - 0.38f), size: 4.1f);
        stage.Place(PropsArt.Shelf, at: (-0.6f, LowerShelf - 0.38f), size: 4.1f);
        var boy = stage.Person(Looks.Boy, x: 1.85f, height: 3.2f, facesLeft: true, on: -3.5f).Touchable();
        var wish = boy.Thinks(Stock.School, at: (-0.1f, 2.3f));
        var bag = stage.Stand(Stock.Backpack, x: -0.1f, size: 2.1f, on: -3.5f).Named("Bag").Rooted();

        Shelve(Stock.VideoGame, x: -0.6f, UpperShelf).JudgedOnDrop().Wrong();
        Shelve(Stock.TeddyBear, x: -1.9f, LowerShelf).JudgedOnDrop().Wrong();
        Shelve(Stock.Joystick, x: -2, on: -3.6f).JudgedOnDrop().Wrong();
        // The script removes things from this very list, so whatever is added here becomes one
        // more thing to pack before the level is solved.
        bag.With(new Level1_67Script(
        [
            Needed(Stock.Books, x: -1.9f, UpperShelf),
            Needed(Stock.TriangularRuler, x: 0.7f, UpperShelf),
            Needed(Stock.Pencil, x: -0.6f, LowerShelf),
            Needed(Stock.Notebook, x: 0.7f, LowerShelf),
        ]));

        // The joke is the weight: he tries to lift the full bag, it barely leaves the floor and lands with a thump.
        stage.WhenSolved(() =>
        {
            var packing = bag.Get<Level1_67Script>();
            wish.PopOut();
            bag.TweenScale((1.3f, 1.05f), 0.4f).Eased(Ease.OutBack);
            boy.Act(Pose.Reach, Expression.Surprised);
            packing.Delay(HeaveAt, () => bag.TweenJump(bag.Position, HeaveHeight, HeaveSeconds));
            // The thump comes as the jump ends, 0.6 + 0.35 = 0.95 seconds after solving.
            packing.Delay(HeaveAt + HeaveSeconds, () =>
            {
                // The box is read only now, so that the mark sits at the corner of the swollen
                // bag.
                stage.Place(Stock.Collision, at: (bag.WorldBox.Left + 0.2f, bag.WorldBox.Bottom + 0.25f), size: 0.8f)
                    .Ordered(Depth.Hud / 2).PopIn().PopOut(delay: 0.6f);
                boy.Act(Pose.Shiver, Expression.Scared);
                stage.Place(Stock.SweatDroplets, at: boy.Position + BrowOfTheBoy, size: 0.45f).Ordered(Depth.Hud / 2).PopIn();
            });
        });

        Node Shelve(Picture picture, float x, float on) => stage.Stand(picture, x, size: 1.05f, on);

        // The four share one name; the bag tells them from the toys by the node itself.
        Node Needed(Picture picture, float x, float on) => Shelve(picture, x, on).Named("trueObj").Returns();
    }
}
