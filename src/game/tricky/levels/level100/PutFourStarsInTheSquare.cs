/*
 * Sets out a night garden with a square, three loose stars that can be dropped on it and a fourth
 * that is rooted. Level1_100Script on the square does the rest: it takes in the loose stars, then
 * solves the level when the square is dropped over the fixed one.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Three stars come down into the square. The fourth won't, so the square goes up to it.</summary>
internal sealed class PutFourStarsInTheSquare() : PuzzleScene(number: 100)
{
    private const float Lawn = -3.5f;

    protected override void Stage(Staging stage)
    {
        stage.Ui.TextColour = Colour.White;
        stage.Backdrop(Level100Art.NightGarden);
        var girl = stage.Person(Looks.Girl, x: -1.95f, height: 2.7f, Pose.Reach, Expression.Surprised, on: Lawn).Touchable();
        stage.Stand(Level100Art.Telescope, x: -0.9f, size: 1.35f, on: Lawn - 0.05f);
        var square = stage.Stand(Level100Art.Square, x: 0.8f, size: 2.5f, on: -3.4f).Named("Square").Rooted().TickAtCentre();

        Vec2[] loose = [(-1.9f, 1.9f), (-0.9f, 0.5f), (1.9f, 0.4f)];
        foreach (var at in loose)
        {
            Star(at).Returns(speed: 8);
        }
        // On success the script moves the square to the star's position minus its last corner:
        // (0.7, 2) - (0.55, 0.55) = (0.15, 1.45).
        square.Add(new Level1_100Script(fixedStar: Star((0.7f, 2)).Named("Fixed star").Rooted()));

        stage.Manager.Node.Position = (0.8f, -1.6f);
        stage.WhenSolved(() => girl.Act(Pose.Cheer, Expression.Happy));

        Node Star(Vec2 at) => stage.Place(Stock.Star, at, size: 1.05f).Named("Star");
    }
}
