/*
 * Plays a scripted demonstration in a Workshop of its own, without the manager: a round of
 * weights, a round of lengths with one wrong drop, then a round in imperial units. Choose, Begin
 * and Carry are its steps and share the workshop and the system. Choose must finish before Begin,
 * which reads the system it sets, and Begin puts down the first box before Carry brings the next.
 * Slots and verdicts are written into the script, so they must agree with the quantities.
 */
namespace Zubi.MiniGames.Converter;

public sealed class ConverterClip : HowToPlayClip
{
    private const int Lives = 3;
    private const float HeldScale = 1.1f;
    private const float SwellSeconds = 0.1f;
    private const float DialogScale = 0.95f;
    private const float LengthsAt = 8;
    private const float WrongDropAt = 11.5f;
    private const float ImperialAt = 14.5f;

    /// <summary>It holds a box by its end, and leaves the text in view.</summary>
    private static readonly Vec2 Grip = (1.2f, -0.1f);

    private static readonly Vec2 GaugePlace = (-1.75f, 1.18f);
    private static readonly Word ChooseSystem = new(4, 3, 6);

    public override Word Title => new(4, 3, 1);

    public override Caption[] Captions =>
    [
        new(ChooseSystem, 0, 2.8f), new(new(4, 3, 2), 2.8f, LengthsAt), new(new(4, 3, 3), LengthsAt, WrongDropAt),
        new(Words.WrongBoxCostsLife, WrongDropAt, ImperialAt), new(new(4, 3, 4), ImperialAt, 19.8f),
    ];

    public override Vec2 Focus => (0, -1.65f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var workshop = new Workshop(board.Stage);
        var system = MeasuringSystem.Metric;
        var lives = board.AddGauge(Stock.RedHeart, Lives, GaugePlace);
        // The gauge stays out of sight until the system is chosen.
        lives.Node.Parent!.Active = false;
        yield return Wait.For(Choose(MeasuringSystem.Metric, at: 0.3f));
        lives.Node.Parent!.Active = true;

        Begin(MeasurmentUnit.Weight, new(500, SubUnit.grams));
        // The smallest quantity lies at the bottom: 2 kilograms go above the 500 grams, while 900
        // milligrams go to slot 0 and lift both.
        yield return Wait.For(Carry(new(2, SubUnit.kilograms), slot: 1));
        yield return Wait.For(Carry(new(900, SubUnit.milligrams), slot: 0));
        yield return board.At(LengthsAt);

        Begin(MeasurmentUnit.Length, new(40, SubUnit.centimeters));
        yield return Wait.For(Carry(new(3, SubUnit.meters), slot: 1));
        yield return board.At(WrongDropAt);
        // A kilometer is the longest of the three and belongs in slot 2, so slot 0 makes the wrong
        // drop.
        yield return Wait.For(Carry(new(1, SubUnit.kilometers), slot: 0, isRight: false));
        Storyboard.Count(lives, Lives - 1);
        board.WithdrawHand();
        yield return board.At(ImperialAt);

        yield return Wait.For(Choose(MeasuringSystem.Imperial, at: ImperialAt));
        Storyboard.Count(lives, Lives);
        Begin(MeasurmentUnit.Length, new(10, SubUnit.inchs));
        yield return board.PointAt((1.7f, -1.3f));
        // A foot is 12 inches, so it goes above the 10.
        yield return Wait.For(Carry(new(1, SubUnit.foots), slot: 1, thinkingSeconds: 1.5f));
        board.WithdrawHand();

        // The game asks this before its first round, over the empty workshop.
        IEnumerable<Wait> Choose(MeasuringSystem chosen, float at)
        {
            workshop.Stack.Clear();
            var dialog = board.Stage.Child("Dialog", Focus).Scaled(DialogScale / Screen.PixelsPerUnit);
            // Lets the card be laid out in pixels: with the scale above, the 1200 wide panel
            // covers 1140 pixels' worth of the world.
            dialog.PixelsPerUnit = 1;
            dialog.AddPanel(Vec2.Zero, (1200, 1400), Theme.Night.WithAlpha(0.7f)).Node.FadeIn();
            var choices = MeasurementSelection.AddCard(dialog);
            yield return board.At(at + 1.1f);
            yield return board.Tap(choices[chosen]);
            dialog.Destroy();
            system = chosen;
        }

        void Begin(MeasurmentUnit kind, Math3ItemValue first)
        {
            workshop.Stack.Clear();
            workshop.Show(system, kind);
            workshop.Zubi.Mood = MascotMood.Thinking;
            workshop.Stack.Place(workshop.Stack.CreateObject(first));
        }

        IEnumerable<Wait> Carry(Math3ItemValue value, int slot, float thinkingSeconds = 0.8f, bool isRight = true)
        {
            var box = workshop.Stack.CreateObject(value);
            var grip = board.Stage.Child("Grip", BoxStack.SpawnPoint + Grip);
            grip.Add(new Hooks { Step = Follow });
            yield return Wait.Seconds(thinkingSeconds);
            yield return board.Drag(grip, BoxStack.Slot(slot) + Grip, seconds: 1, grabbed: () => box.Node.TweenScale(HeldScale, SwellSeconds));
            // The grip goes before Place, because one more Follow would light the landing again
            // and pull the box back from its shelf. Place then finds the shelf from the box's
            // height, not from the slot argument.
            grip.Hidden().Destroy();
            box.Node.TweenScale(1, SwellSeconds);
            workshop.Stack.Place(box);
            if (isRight)
            {
                box.SwiftColorGreen();
                workshop.Zubi.React(MascotMood.Happy);
            }
            else
            {
                box.SwiftColorRed();
                // This mood lasts until the next Begin sets Thinking.
                workshop.Zubi.Mood = MascotMood.Sad;
            }

            // Runs during the thinking time too. The box then rests at a height of -3.54, below
            // the -2.8 where the conveyor ends, so no gap opens until the drag lifts it past that.
            void Follow()
            {
                box.Node.LocalPosition = grip.LocalPosition - Grip;
                workshop.Stack.MakeRoomFor(box.Node);
            }
        }
    }
}
