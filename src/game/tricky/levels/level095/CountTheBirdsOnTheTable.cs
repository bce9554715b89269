/*
 * Lets birds hover around a table, then sends them off across the screen while the player sets a
 * counter whose goal is 0. Visitor makes each bird and queues its departure. Land runs only after
 * the level is solved, and brings the first two down to perch on the table top.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Birds flutter over and under the table, and then leave. Not one of them ever stood on it.</summary>
internal sealed class CountTheBirdsOnTheTable() : PuzzleScene(number: 95)
{
    private const float TableTop = -0.27f;
    private const float VisitSeconds = 5;
    private const float LeavingSeconds = 1.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        stage.Stand(PropsArt.Table, x: 0, size: 4, on: -2.45f).Rooted();
        stage.Stand(Stock.BirthdayCake, x: 0, size: 1.1f, on: TableTop - 0.12f).Touchable();

        Vec2[] places = [(-1.45f, 0.6f), (1.4f, 0.7f), (-0.7f, 1.75f), (0.85f, 2), (0.05f, -1.6f)];
        var birds = places.Zip(Theme.Festive, Visitor).ToList();
        var counter = stage.Counter(goal: 0);
        // A counter that showed 0 would already stand at the answer; from 1 the player has to
        // change it.
        counter.numberOnUi = 1;

        // Only now do two of them dare to land.
        stage.WhenSolved(() => birds[..2].ForEach(Land));

        Node Visitor(Vec2 at, Colour colour)
        {
            var bird = stage.Place(Level009Art.Bird, at, size: 1.15f).Touchable();
            bird.Add(new Bird(colour, facesLeft: at.X > 0)).Fly();
            bird.TweenPosition((at.X > 0 ? -4 : 4, at.Y + 1), LeavingSeconds).After(VisitSeconds);
            return bird;
        }
    }

    private static void Land(Node bird)
    {
        var x = bird.Get<Sprite>().FlipX ? 1.2f : -1.2f;
        // The departure may still be waiting or running, and would compete with the landing for
        // the bird's position if it weren't dropped first.
        bird.KillTweens();
        bird.TweenPosition((x, TableTop + bird.Size.Y / 2 - 0.05f), 0.8f).Then(bird.Get<Bird>().Perch);
    }
}
