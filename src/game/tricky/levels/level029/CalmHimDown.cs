namespace Zubi.Tricky.Puzzles;

/// <summary>He wants neither milk nor sweets: his robot has stopped. The teddy sits on its battery.</summary>
internal sealed class CalmHimDown() : PuzzleScene(number: 29)
{
    private const float DresserTop = -0.58f;

    /// <summary>Where the teddy lands when he will not have it: on the rug, between him and the robot.</summary>
    private static readonly Vec2 Aside = (0, -2.6f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Place(Level029Art.Bunting, at: (0, 2.6f), size: Screen.WorldSize.X);
        stage.Place(Level029Art.Picture, at: (-0.05f, 1.45f), size: 1);
        stage.Stand(Level029Art.Blocks, x: -2.45f, size: 0.55f, on: DresserTop);
        stage.Place(PropsArt.Rug, at: (0, -2.05f), size: 5.2f);
        var robot = stage.Stand(Level029Art.RobotOff, x: 1.3f, size: 2.3f, on: -2.05f).Named("Robot").Rooted().Goal()
            .Animated([Level029Art.RobotLeft, Level029Art.RobotRight], secondsPerFrame: 0.25f)
            .With(new Level1_29Script());
        var boy = stage.Person(Looks.Toddler, x: -1.15f, height: 3.2f, Pose.Shiver, Expression.Sad, on: -2.1f).Rooted();
        var tears = boy.Emit(Stock.Droplet, at: (0, 1.5f), perSecond: 2);

        stage.Stand(Stock.BabyBottle, x: 0.2f, size: 1.1f, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Lollipop, x: 1.8f, size: 1.1f, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Battery, x: -1.7f, size: 0.75f, on: -3.45f).Named("Battery").Goal().JudgedOnDrop();
        var teddy = stage.Stand(Stock.TeddyBear, x: -1.7f, size: 1.65f, on: -3.8f).Named("Teddy").Draggable();

        // Given the teddy, he sobs and pushes it away: it is not what he misses.
        teddy.Data.Dropped += () =>
        {
            if (!boy.WorldBox.Contains(teddy.WorldBox.Centre))
            {
                return;
            }
            boy.Nudge();
            var feet = teddy.Position.Y - teddy.WorldBox.Bottom;
            teddy.TweenPosition(Aside + (0, feet), 0.45f).Eased(Ease.OutQuad).Then(teddy.Wobble);
        };

        stage.WhenSolved(() =>
        {
            tears.Destroy();
            boy.Act(Pose.Cheer, Expression.Happy);
            robot.Emit(Stock.MusicalNotes, at: (0, 1.2f));
        });
    }
}
