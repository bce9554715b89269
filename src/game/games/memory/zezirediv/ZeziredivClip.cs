namespace Zubi.MiniGames.Zezirediv;

public sealed class ZeziredivClip : HowToPlayClip
{
    private const float VanishSeconds = 0.27f;

    private static readonly RocketLook[] Example = [new(0, 0), new(2, 3), new(3, 4)];
    private static readonly int[] Slots = [4, 1, 3];

    public override Word Title => new(2, 1, 6);
    public override Caption[] Captions => [new(new(2, 1, 14), 0, 4.5f), new(new(2, 1, 8), 4.5f, 7.5f), new(new(2, 1, 9), 7.5f, 14)];

    // The site is too tall for the frame, so the stage pans from the pads to the board.
    public override Vec2 Focus => (0, -0.3f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var site = board.Stage.Child("Site");
        var port = new Spaceport(site, showsTask: false);
        port.SetUp(Example);
        foreach (var (index, rocket) in port.Rockets.Index())
        {
            yield return board.At(1.5f + index * 0.8f);
            rocket.Nudge();
        }
        yield return board.At(4.5f);
        yield return Wait.For(site.TweenLocalPosition((0, 1.35f), 0.6f).Eased(Ease.InOutQuad));
        yield return board.At(5.5f);
        yield return board.Tap(port.panel.Node, () =>
        {
            port.StartMix();
            board.Delay(VanishSeconds, () => port.PutInSlots(Slots));
        });
        yield return board.At(8);
        foreach (var (index, rocket) in port.Rockets.Index())
        {
            yield return board.Tap(rocket, () => port.SendToPad(index, index));
            yield return Wait.Seconds(0.3f);
        }
        board.WithdrawHand();
        port.ShowOutcome(isGood: true);
        board.Tick((1.4f, 1.4f));
        yield return Wait.For(site.TweenLocalPosition(Vec2.Zero, 1).Eased(Ease.InOutQuad));
        yield return Wait.For(port.Launch());
    }
}
