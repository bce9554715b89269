/*
 * Demonstrates one question from start to finish using the game's own Canyon, without a
 * controller, score or clock. Play shows the coins, pulses the price list, counts both sides with
 * the hand and then taps the left button. Nothing judges that tap: the clip itself sets the tick
 * and both Zubis' moods, so they must agree with Example.
 */
namespace Zubi.MiniGames.ZubiMoney;

public sealed class ZubiMoneyClip : HowToPlayClip
{
    private const float CountSeconds = 0.42f;

    /// <summary>
    /// Left is worth 5 + 2 + 1 = 8 and right 2 + 2 + 1 + 1 = 6, so fewer coins win. If these values
    /// change, the left side must stay richer, because Play taps it.
    /// </summary>
    private static readonly Heaps Example = new([5, 2, 1], [2, 2, 1, 1]);

    /// <summary>The fingertip stops below a coin, so that the coin stays in sight.</summary>
    private static readonly Vec2 UnderCoin = (0.1f, -0.3f);

    public override Word Title => new(4, 6, 1);
    public override Caption[] Captions => [new(new(4, 6, 2), 0, 4), new(new(4, 6, 3), 4, 10.5f), new(new(4, 6, 4), 10.5f, 14)];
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
            yield return Wait.For(price.TweenScale(1.3f, 0.25f).Eased(Ease.OutBack));
            yield return Wait.For(price.TweenScale(1, 0.2f).After(0.25f));
        }

        // The hand counts the coins of each side, one by one; the game shows no sums, and nor does the clip.
        foreach (var side in canyon.Sides)
        {
            yield return Wait.Seconds(0.3f);
            // Spawn scatters the coins at random places, so they are sorted top row first and then
            // left to right to give the hand a steady path.
            foreach (var coin in side.Coins.Children.OrderByDescending(coin => coin.LocalPosition.Y).ThenBy(coin => coin.LocalPosition.X))
            {
                yield return board.PointAt(board.PlaceOf(coin) + UnderCoin);
                coin.Nudge();
                yield return Wait.Seconds(CountSeconds - 0.4f);
            }
        }
        board.WithdrawHand();
        yield return board.At(11.5f);
        yield return board.Tap(canyon.Left.Button.Node, () => board.Tick(Vec2.Zero));
        canyon.Left.Zubi.React(MascotMood.Cheering);
        canyon.Right.Zubi.React(MascotMood.Sad);
        board.WithdrawHand();
    }
}
