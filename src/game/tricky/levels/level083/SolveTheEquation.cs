namespace Zubi.Tricky.Puzzles;

/// <summary>The rows beg to be continued with 43215, but the first one has already said what 5 equals.</summary>
internal sealed class SolveTheEquation() : PuzzleScene(number: 83)
{
    private const float RowPitch = 0.64f;

    /// <summary>The results start where they always did and end inside the green, so that a long answer shrinks to fit it.</summary>
    private const float ResultLeft = 0.25f;

    private const float ResultWidth = 1.7f;

    /// <summary>Chalk may get as small as this, so that the longest answer the field takes still fits the board.</summary>
    private const float SmallestChalk = 18;

    private static readonly string[] Results = ["5", "15", "215", "3215", "?"];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var board = stage.Place(Level074Art.Blackboard, at: (0, 0.85f), size: 5.2f);
        var rows = Results.Select(Row).ToList();
        rows[^1].SmallestSize = SmallestChalk;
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
            return board.AddLabel(result, (ResultLeft + ResultWidth / 2, y), (ResultWidth, 0.75f), 100, Colour.White, FontWeight.Black, TextAlign.Left);
        }
    }
}
