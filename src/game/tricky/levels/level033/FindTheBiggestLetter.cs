namespace Zubi.Tricky.Puzzles;

/// <summary>The balloons carry letters of all sizes. The question begins with a bigger one.</summary>
internal sealed class FindTheBiggestLetter() : PuzzleScene(number: 33)
{
    private const string BalloonColour = "#FF6B6B";
    private const float InitialFontSize = 124;

    private static readonly Vec2 Stake = (0.55f, -3.1f);

    private static readonly (string Letter, float FontSize, Vec2 At, float Size)[] Balloons =
    [
        ("K", 62, (-1.85f, 1.35f), 1.45f),
        ("M", 88, (-0.2f, 1.3f), 1.9f),
        ("A", 76, (1.65f, 1.35f), 1.7f),
        ("O", 70, (-0.75f, -0.45f), 1.5f),
        ("T", 82, (0.75f, -0.4f), 1.7f),
        ("X", 54, (2.1f, -0.35f), 1.25f),
    ];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        foreach (var balloon in Balloons)
        {
            stage.Root.AddLine([balloon.At + Vec2.Down * (balloon.Size / 2), Stake], 0.02f, Theme.Muted);
        }
        stage.Stand(PropsArt.Rock, Stake.X, size: 1.1f, on: Stake.Y - 0.45f);
        var balloons = Balloons.Select((balloon, index) =>
        {
            var colour = Theme.Festive[index % Theme.Festive.Length];
            var node = stage.Place(Level033Art.Balloon.Recoloured((BalloonColour, colour)), balloon.At, balloon.Size).Named("Balloon");
            node.AddLabel(balloon.Letter, (0, balloon.Size * 0.06f), node.Size, balloon.FontSize, Theme.TextOn(colour), FontWeight.Black);
            return node.Rooted().Wrong();
        }).ToList();
        var girl = stage.Person(Looks.Girl, x: -1.75f, height: 2.5f, Pose.Reach, on: -3.55f).Rooted();

        var initial = SetInitialApart(stage);
        stage.WhenSolved(() =>
        {
            initial.Get<Label>().Colour = Theme.Attention;
            initial.TweenScale(1.35f, 0.4f).Swinging();
            balloons.ForEach(balloon => balloon.Wobble());
            girl.Act(Pose.Cheer, Expression.Surprised);
        });
    }

    /// <summary>
    /// Sets the question's first letter large, as a story book would: the first line makes room for it, and the lines
    /// after begin under it. The whole block stands in the middle.
    /// </summary>
    private static Node SetInitialApart(Staging stage)
    {
        const float Width = 800;
        var question = stage.Ui.questionText;
        var text = question.Text;
        (question.Text, question.Align) = (text[1..], TextAlign.Left);
        question.Indent = Label.PixelWidthOf(text[..1], InitialFontSize, FontWeight.Black);
        question.Node.Size = (Width, 250);
        question.Node.Size = (MathF.Min(question.TextSize.X + 1, Width), question.Node.Size.Y);
        question.Node.Position += Vec2.Down * 0.2f;

        var initial = stage.Text(text[..1], Vec2.Zero, size: (0.9f, 1), InitialFontSize).Named("Initial");
        var (letter, next) = (initial.Get<Label>().WorldBoxOfLetters(0), question.WorldBoxOfLetters(0));

        // The baseline lies about a quarter of the way up a letter's box.
        const float Baseline = 0.26f;
        initial.Position = next.PointAt((0, Baseline)) - letter.PointAt((1, Baseline));
        return initial.SolvesOnTap();
    }
}
