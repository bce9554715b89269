namespace Zubi.Tricky.Puzzles;

/// <summary>The rows beg to be continued with 43215, but the first one has already said what 5 equals.</summary>
internal sealed class SolveTheEquation() : PuzzleScene(number: 83)
{
    private const float RowPitch = 0.64f;

    private static readonly string[] Results = ["5", "15", "215", "3215", "?"];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var board = stage.Place(Level074Art.Blackboard, at: (0, 0.85f), size: 5.2f);
        var rows = Results.Select(Row).ToList();
        var pupil = stage.Person(Looks.Girl, x: -2.05f, height: 2.2f, Pose.Reach, Expression.Sad, on: -2.5f).Touchable();
        stage.Stand(Stock.Abacus, x: 1.7f, size: 1.2f, on: -2.45f).Rooted();

        var script = stage.Direct(new Level1_83Script { inputname = rows[^1], GoalText = "1" });
        script.inputText = stage.TypedAnswer(script.displayText, digitsOnly: true, placeholder: stage.Word(3));

        stage.WhenSolved(() =>
        {
            rows[0].Colour = rows[^1].Colour = Theme.Gold;
            pupil.Act(Pose.Cheer, Expression.Happy);
        });

        Label Row(string result, int index)
        {
            var y = 1.35f - index * RowPitch;
            board.AddLabel($"{(index + 1).AsText()} =", (-0.35f, y), (1.1f, 0.75f), 100, Colour.White, FontWeight.Black);
            return board.AddLabel(result, (1.25f, y), (2, 0.75f), 100, Colour.White, FontWeight.Black, TextAlign.Left);
        }
    }
}
