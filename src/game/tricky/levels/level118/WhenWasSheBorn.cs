namespace Zubi.Tricky.Puzzles;

/// <summary>Nothing in the room gives the date. Her party is today, so the player's own calendar does.</summary>
internal sealed class WhenWasSheBorn() : PuzzleScene(number: 118)
{
    // Just above the date, so that the cross and the tick are seen to answer it.
    private static readonly Vec2 VerdictPlace = (0, -2.05f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level118Art.Party);
        var girl = stage.Person(Looks.Girl, x: -1.5f, height: 3.5f, expression: Expression.Happy, on: -2.4f).Rooted();
        stage.Stand(PropsArt.Table, x: 1.15f, size: 2.8f, on: -2.4f);
        stage.Stand(Stock.WrappedGift, x: 1.15f, size: 0.9f, on: -2.5f).Rooted();
        var cake = stage.Stand(Level118Art.Cake, x: 1.15f, size: 2.2f, on: -0.95f).Rooted();

        var (day, month, year) = stage.NumberFields(stage.Word(3), stage.Word(4), stage.Word(5));
        stage.Manager.Node.Position = VerdictPlace;
        stage.Direct(new Level1_118Script { inputDay = day, inputMonth = month, inputYear = year });
        stage.WhenSolved(() =>
        {
            girl.Act(Pose.Cheer, Expression.Happy);
            cake.Emit(Stock.Balloon, at: (0, 1));
        });
    }
}
