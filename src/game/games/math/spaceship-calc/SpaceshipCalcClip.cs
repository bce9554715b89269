/*
 * Drives a silent classroom through three fixed questions, one for each caption, as the
 * how-to-play demonstration. Each question is asked, left on show for a while, answered by a tap
 * on the right button and judged, then held until its caption's time is over. The hand is
 * withdrawn before the verdict so that it doesn't cover it.
 */
namespace Zubi.MiniGames.SpaceshipCalc;

public sealed class SpaceshipCalcClip : HowToPlayClip
{
    private const float ThinkingSeconds = 2.4f;

    /// <summary>One for each caption.</summary>
    private static readonly Question[] Examples =
    [
        new(7, QuestionType.Equal, [new(9, Operations.Minus, 3, 6), new(3, Operations.Plus, 4, 7), new(6, Operations.Plus, 2, 8)]),
        new(5, QuestionType.Smaller, [new(8, Operations.Minus, 3, 5), new(2, Operations.Plus, 2, 4), new(4, Operations.Plus, 2, 6)]),
        new(8, QuestionType.Larger, [new(9, Operations.Minus, 2, 7), new(5, Operations.Plus, 4, 9), new(4, Operations.Plus, 4, 8)]),
    ];

    public override Word Title => new(4, 4, 1);
    public override Caption[] Captions => [new(new(4, 4, 2), 0, 5), new(new(4, 4, 3), 5, 10), new(new(4, 4, 4), 10, 15)];
    public override Vec2 Focus => (0, -0.42f);
    public override float ViewWidth => Classroom.Width;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var classroom = new Classroom(board.Stage, isSilent: true);
        foreach (var (question, caption) in Examples.Zip(Captions))
        {
            var index = question.correctAnswerIndex;
            classroom.Ask(question);
            // The taps fall due at 2.4, 7.4 and 12.4 seconds, which leaves 2.6 seconds of each
            // caption for the flight and the verdict.
            yield return board.At(caption.ShowTime + ThinkingSeconds);
            yield return board.Tap(classroom.AnswerButtons[index].Node);
            classroom.Choose(index, () => board.Tick(Classroom.BoardCentre));
            board.WithdrawHand();
            // The verdict must wait for the button to land.
            yield return Wait.Until(() => !classroom.AnswerButtons[index].isFlying);
            classroom.ShowVerdict(index, isRight: true);
            yield return board.At(caption.HideTime);
        }
    }
}
