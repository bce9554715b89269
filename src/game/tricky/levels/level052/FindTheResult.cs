/*
 * Writes four sums on a board, each with a minus sign but with the product as its result, and asks
 * for the last one. Stage keeps that product as GoalText, covers it with a question mark and lets
 * the script's displayText judge what is typed. Once solved, the product returns and the minus
 * signs turn into times signs.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The sums on the board only work if each minus is read as times.</summary>
internal sealed class FindTheResult() : PuzzleScene(number: 52)
{
    private const float TopRow = 1.04f;
    private const float RowHeight = 0.49f;

    /// <summary>
    /// The first pair reads 5 - 2 = 10, and the last, 7 - 4, wants 28.
    /// </summary>
    private static readonly (int Left, int Right)[] Sums = [(5, 2), (4, 3), (6, 3), (7, 4)];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Classroom);
        var results = Sums.Select(WriteSum).ToList();
        var answer = results[^1].Get<Label>();
        // The text has to be read before the next statement overwrites it, or the question mark
        // itself would be the goal.
        var script = stage.Direct(new Level1_52Script { GoalText = answer.Text });
        (answer.Text, answer.Colour) = ("?", Theme.Memory);

        var teacher = stage.Person(Looks.Grandma, x: -2.05f, height: 2.9f, Pose.Reach, on: -2.55f).Touchable();
        var pupil = stage.Person(Looks.Boy, x: 2.05f, height: 2.3f, Pose.Stand, Expression.Surprised, facesLeft: true, on: -2.55f)
            .Touchable();
        // The script comes first because its method is the judge, so its inputText can only be
        // filled in afterwards.
        script.inputText = stage.TypedAnswer(script.displayText, digitsOnly: true, placeholder: stage.Word(4), caption: stage.Word(3));

        stage.WhenSolved(() =>
        {
            answer.Text = script.GoalText;
            teacher.Act(Pose.Stand, Expression.Happy);
            pupil.Act(Pose.Cheer, Expression.Happy);
        });

        Node WriteSum((int Left, int Right) sum, int row)
        {
            // Rows go down from the top: row 0 lies at 1.04 and row 3 at -0.43.
            var y = TopRow - row * RowHeight;
            Write(sum.Left.AsText(), -1, y);
            WriteMinus(-0.55f, y);
            Write(sum.Right.AsText(), -0.1f, y);
            Write("=", 0.35f, y);
            return Write((sum.Left * sum.Right).AsText(), 0.95f, y);
        }

        Node Write(string text, float x, float y) => stage.Text(text, (x, y), size: (0.7f, 0.6f), fontSize: 80);

        // Two strokes on top of each other, which swing apart into a times sign.
        void WriteMinus(float x, float y) => Array.ForEach([-45, 45], angle =>
        {
            var stroke = stage.Root.AddPanel((x, y), (0.28f, 0.06f), Theme.Ink, Panel.Pill).Node;
            stage.WhenSolved(() => stroke.TweenAngle(angle, 0.4f));
        });
    }
}
