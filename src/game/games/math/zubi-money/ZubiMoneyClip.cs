namespace Zubi.MiniGames.ZubiMoney;

public sealed class ZubiMoneyClip : HowToPlayClip
{
    private static readonly Heaps Example = new([5, 2, 1], [2, 2, 1, 1]);

    public override Word Title => new(4, 6, 1);
    public override Caption[] Captions => [new(new(4, 6, 2), 0, 4), new(new(4, 6, 3), 4, 10), new(new(4, 6, 4), 10, 14)];
    public override Vec2 Focus => (0, -0.42f);
    public override float ViewWidth => 8;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var canyon = new Canyon(board.Stage);
        yield return board.At(0.5f);
        canyon.Show(Example, Rand.Decoration);
        yield return board.At(4.3f);
        foreach (var price in canyon.Prices)
        {
            yield return Wait.For(price.TweenScale(1.3f, 0.3f).Eased(Ease.OutBack));
            yield return Wait.For(price.TweenScale(1, 0.2f).After(0.4f));
        }
        ShowTotal(canyon.Left, Example.Left);
        yield return board.At(8.2f);
        ShowTotal(canyon.Right, Example.Right);
        yield return board.At(11.5f);
        yield return board.Tap(canyon.Left.Button.Node, () => board.Tick(Vec2.Zero));
        canyon.Left.Zubi.React(MascotMood.Cheering);
        canyon.Right.Zubi.React(MascotMood.Sad);
        board.WithdrawHand();
    }

    private static void ShowTotal(MoneySide side, IReadOnlyList<int> coins)
    {
        var tag = side.Node.AddCard((0, 2.3f), (1.1f, 0.74f)).PopIn();
        tag.AddLabel(coins.Sum().AsText(), Vec2.Zero, (1, 0.7f), 96, Theme.Ink, FontWeight.Black);
    }
}
