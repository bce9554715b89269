namespace Zubi.MiniGames.Converter;

public sealed class ConverterClip : HowToPlayClip
{
    /// <summary>It holds a box by its end, and leaves the text in view.</summary>
    private static readonly Vec2 Grip = (1.2f, -0.1f);

    public override Word Title => new(4, 3, 1);
    public override Caption[] Captions => [new(new(4, 3, 2), 0, 6.5f), new(new(4, 3, 3), 6.5f, 13), new(new(4, 3, 4), 13, 18.5f)];
    public override Vec2 Focus => (0, -1.65f);

    public override IEnumerable<Wait> Play(Storyboard board)
    {
        var workshop = new Workshop(board.Stage);
        Begin(MeasuringSystem.Metric, MeasurmentUnit.Weight, new(500, SubUnit.grams));
        yield return Wait.For(Carry(new(2, SubUnit.kilograms), slot: 1));
        yield return Wait.For(Carry(new(900, SubUnit.milligrams), slot: 0));
        yield return board.At(6.5f);

        Begin(MeasuringSystem.Metric, MeasurmentUnit.Length, new(40, SubUnit.centimeters));
        yield return Wait.For(Carry(new(1, SubUnit.kilometers), slot: 1));
        yield return Wait.For(Carry(new(3, SubUnit.meters), slot: 1));
        yield return board.At(13);

        Begin(MeasuringSystem.Imperial, MeasurmentUnit.Length, new(10, SubUnit.inchs));
        yield return board.PointAt((1.7f, -1.3f));
        yield return Wait.For(Carry(new(1, SubUnit.foots), slot: 1, thinkingSeconds: 2));
        board.WithdrawHand();

        void Begin(MeasuringSystem system, MeasurmentUnit kind, Math3ItemValue first)
        {
            workshop.Stack.Clear();
            workshop.Show(system, kind);
            workshop.Stack.Place(workshop.Stack.CreateObject(first));
        }

        IEnumerable<Wait> Carry(Math3ItemValue value, int slot, float thinkingSeconds = 1)
        {
            var box = workshop.Stack.CreateObject(value);
            var grip = board.Stage.Child("Grip", BoxStack.SpawnPoint + Grip);
            grip.Add(new Hooks { Step = Follow });
            yield return Wait.Seconds(thinkingSeconds);
            yield return board.Drag(grip, BoxStack.Slot(slot) + Grip, seconds: 1);
            grip.Hidden().Destroy();
            workshop.Stack.Place(box);
            box.SwiftColorGreen();
            workshop.Zubi.React(MascotMood.Happy);

            void Follow()
            {
                box.Node.LocalPosition = grip.LocalPosition - Grip;
                workshop.Stack.MakeRoomFor(box.Node);
            }
        }
    }
}
