/*
 * Plays the how-to-play demonstration on a real Cart and QuestionSign, without the rules or the
 * manager. Play points at four open boxes in turn, closes them, then asks three scripted questions
 * and opens the right box for each. Captions and steps share the times in IntroSeconds, CloseAt
 * and Questions.
 */
namespace Zubi.MiniGames.ZodarOvud;

public sealed class ZodarOvudClip : HowToPlayClip
{
    private const float IntroSeconds = 2;
    private const float CloseAt = 11;

    private static readonly Word FirstIntro = new(2, 4, 23);
    /// <summary>
    /// The order decides the questions. With four hidden, no type stands alone, so the lion is
    /// asked for by colour. Of the three left, the frog is the only animal, so its type is asked.
    /// The cherry and lemon are both fruits, so colour serves again.
    /// </summary>
    private static readonly Kind[] Example = [Kind.Of(Animal.Lion), Kind.Of(Animal.Frog), Kind.Of(Fruit.Cherry), Kind.Of(Fruit.Lemon)];

    /// <summary>
    /// The questions for the first three boxes, and when each is asked: the ones that the game would ask, since it
    /// singles out a box by its colour whenever it can.
    /// </summary>
    private static readonly (AskParameter Ask, float At)[] Questions =
        [(AskParameter.color, CloseAt), (AskParameter.type, 15), (AskParameter.color, 17.2f)];

    public override Word Title => new(2, 4, 22);
    public override Vec2 Focus => (0, -0.1f);

    /// <summary>
    /// Each caption starts as the one before ends: four of 2 s up to 8, then up to 11, 15, 17.2 and
    /// 19.6. The last names red for the cherry, so it must change if the third example does.
    /// </summary>
    public override Caption[] Captions =>
    [
        .. Example.Select((_, i) => new Caption(FirstIntro + i, i * IntroSeconds, (i + 1) * IntroSeconds) { KeepsLines = true }),
        new(new(2, 4, 27), Example.Length * IntroSeconds, CloseAt),
        new(new(2, 4, 29), CloseAt, Questions[1].At),
        new(new(2, 4, 34), Questions[1].At, Questions[2].At),
        new(Words.Red, Questions[2].At, 19.6f),
    ];

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(ZodarOvudArt.Farm);
        var (cart, sign) = (new Cart(board.Stage), new QuestionSign(board.Stage, y: 2.2f));
        cart.Load([.. Example.Cast<Kind?>()], columns: 2);
        // Called at the start of the clip, so the bar runs empty at CloseAt, just as the boxes
        // turn.
        sign.AskToMemorise(CloseAt);
        for (var i = 0; i < Example.Length; i++)
        {
            yield return board.At(MathF.Max(0.5f, i * IntroSeconds));
            yield return board.PointAt(cart.Boxes[i].Node.LocalPosition + new Vec2(0.4f, -0.55f));
            cart.Boxes[i].Node.Nudge();
        }
        yield return board.At(Example.Length * IntroSeconds);
        board.WithdrawHand();
        yield return board.At(CloseAt);
        yield return Wait.For(cart.Sweep(0.02f, box => box.FlipToggle(false)));

        // Question i is about box i, so Questions must not be longer than Example. The fourth box
        // stays closed.
        for (var i = 0; i < Questions.Length; i++)
        {
            var box = cart.Boxes[i];
            yield return board.At(Questions[i].At);
            sign.Ask(new Question(Questions[i].Ask, Example[i]));
            yield return Wait.Seconds(0.8f);
            yield return board.Tap(box.Node, () => box.FlipToggle(true));
            board.WithdrawHand();
        }
    }
}
