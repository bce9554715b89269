/*
 * Lays out the park with four fliers, the clock among them, and four things that stay on the
 * ground. Each gets a Level_131_2Script that reports its taps to the shared Level_131Script, which
 * solves the level when all fliers are ticked and clears the ticks on a wrong tap. Solving gives
 * the clock its wings.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Three things in the park can fly, and so can time.</summary>
internal sealed class TapWhatFlies() : PuzzleScene(number: 131)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        var tally = stage.Direct(new Level_131Script());
        stage.Stand(Level131Art.Post, x: 1.9f, size: 2.2f, on: -2);
        // Placed before the clock, so that they spread out from behind it.
        var wings = stage.Place(Level131Art.Wings, at: (1.9f, 0.9f), size: 2.6f).Hidden();
        var clock = stage.Place(Level131Art.Clock, at: (1.9f, 0.8f), size: 1.35f).Named("Clock");
        // Angles grow anticlockwise, so 60 degrees from upright points at ten, with the minute
        // hand at twelve.
        AddHand(clock, length: 0.28f, minute: false).Turned(60);
        AddHand(clock, length: 0.42f, minute: true);

        Node[] fliers =
        [
            clock,
            stage.Place(Stock.Airplane, at: (-1.55f, 1.85f), size: 1.7f),
            stage.Place(Stock.Butterfly, at: (0.35f, 0.85f), size: 1.05f),
            stage.Stand(Stock.Parrot, x: 0.1f, size: 1.3f, on: -3.65f),
        ];
        Node[] others =
        [
            stage.Stand(Stock.Elephant, x: -1.55f, size: 2.3f, on: -2.15f),
            stage.Stand(Stock.Penguin, x: 0.6f, size: 1.25f, on: -2.1f),
            stage.Stand(Stock.Turtle, x: -1.75f, size: 1.25f, on: -3.6f),
            stage.Stand(Stock.Pig, x: 1.85f, size: 1.5f, on: -3.65f),
        ];
        // The list must hold every flier, as the level is solved once all scripts in it are
        // clicked.
        tally.trueObjects.AddRange(fliers.Select(thing => thing.Add(new Level_131_2Script(tally, trueObject: true))));
        Array.ForEach(others, thing => thing.Add(new Level_131_2Script(tally, trueObject: false)));
        stage.WhenSolved(() =>
        {
            wings.PopIn().Active = true;
            // Both get the same shift and time, so the wings stay on the clock; its hands are its
            // children and go along.
            Array.ForEach([wings, clock], part => part.TweenPosition(part.Position + (-0.7f, 1.4f), 1.2f));
        });
    }

    /// <summary>
    /// The line starts at the clock's centre, so turning its node swings the hand about that point.
    /// </summary>
    private static Node AddHand(Node clock, float length, bool minute) =>
        clock.AddLine([Vec2.Zero, Vec2.Up * length], minute ? 0.05f : 0.08f, Theme.Ink).Node.With(new Level_131_3Script(minute));
}
