/*
 * Plays the how-to-play demonstration on the same Generator and mascot as the game, timed against
 * the storyboard. The machine shows four colours, the hand taps them back in the same order, the
 * lamps turn green, and a longer sequence follows. The captions cover these stretches, so the
 * times in Captions and Play must be changed together.
 */
namespace Zubi.MiniGames.Hueloop;

public sealed class HueloopClip : HowToPlayClip
{
    private const float StepFadeSeconds = 0.4f;

    private static readonly int[] Example = [0, 3, 1, 2];
    private static readonly int[] LongerExample = [2, 0, 3, 3, 1];

    public override Word Title => new(2, 5, 1);
    public override Caption[] Captions => [new(new(2, 5, 2), 0, 6), new(new(2, 5, 3), 6, 11.5f), new(new(2, 5, 4), 11.5f, 16.5f)];
    public override Vec2 Focus => (0, -0.45f);

    // Wider than the screen, so that the reactor on top of the generator is in the picture.
    public override float ViewWidth => 6.2f;

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        board.Stage.AddBackdrop(HueloopArt.EngineRoom).Node.Scaled(ViewWidth / Screen.WorldSize.X);
        var generator = new Generator(board.Stage);
        var zubi = HueloopZubiAnimations.Add(board.Stage, (-2, -3.85f), prompt: null);

        // Four steps of 0.8 seconds from 2 end at about 5.2, before the second caption at 6.
        yield return Wait.For(Demonstrate(Example, board.At(2)));
        yield return board.At(6);
        generator.Lamps.Glow(Colour.Yellow);
        zubi.ChangeAnimState(ZubiAnimState.waitingAnim);
        yield return board.At(7);
        foreach (var button in Example.Select(number => generator.Buttons[number]))
        {
            yield return board.Tap(button.Node, button.Flash);
        }
        board.WithdrawHand();
        board.Tick(Vec2.Zero);
        generator.Lamps.Glow(Colour.Green);
        zubi.ChangeAnimState(ZubiAnimState.trueAnim);
        yield return board.At(11.5f);
        // Five steps from 12 end at about 16, inside the last caption, which runs to 16.5.
        yield return Wait.For(Demonstrate(LongerExample, board.At(12)));

        IEnumerable<Wait> Demonstrate(int[] sequence, Wait start)
        {
            generator.Lamps.Glow(Colour.Blue);
            zubi.ChangeAnimState(ZubiAnimState.creatingAnim);
            yield return start;
            foreach (var number in sequence)
            {
                yield return Wait.For(generator.Buttons[number].Light(StepFadeSeconds));
            }
        }
    }
}
