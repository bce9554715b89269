namespace Zubi.MiniGames.RuzEzAv;

public sealed class RuzEzAvClip : HowToPlayClip
{
    // A word card among the pictures, since from the third level on both kinds come and each has its own pair of answers.
    private static readonly CardState[] Example = [CardState.ThumbLike, CardState.TextDislike, CardState.ThumbLike];

    public override Word Title => new(2, 3, 2);
    public override Caption[] Captions => [new(new(2, 3, 3), 0, 5), new(new(2, 3, 4), 5, 9), new(new(2, 3, 5), 9, 15)];
    public override Vec2 Focus => (0, -2);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        // The frame is lower than the screen, so the cards hang where Zubi stands in the game.
        board.Stage.AddBackdrop(RuzEzAvArt.Studio);
        var cards = new CardBoard(board.Stage.Child("Lowered", (0, -2.05f)));
        var desk = new AnswerDesk(board.Stage);
        cards.Deal(Example);
        desk.ShowReady();
        yield return board.At(4);
        yield return board.Tap(desk.ReadyButton.Node, cards.HideObjects);
        desk.ShowAnswers(Example);
        cards.Ask(0);

        yield return board.At(5.8f);
        yield return board.PointAt(board.PlaceOf(desk[CardState.ThumbLike].Node));
        yield return board.At(7.3f);
        yield return board.PointAt(board.PlaceOf(desk[CardState.ThumbDislike].Node));
        for (var i = 0; i < Example.Length; i++)
        {
            var button = desk[Example[i]].Node;
            cards.Ask(i);
            yield return board.At(9.4f + 1.2f * i);
            yield return board.Tap(button, button.Nudge);
            cards.Reveal(i, button.Position);
        }
        board.WithdrawHand();
        board.Tick((0, -2));
    }
}
