/*
 * Builds and animates the launch site, but judges no round: the manager calls it in the order
 * SetUp, StartMix, PutInSlots, SendToPad for each tap, ShowOutcome and, after a win, Launch.
 * Rockets is the state that these calls share; its index is at once the rocket's id, its home pad
 * and the number of that pad's lamp. Pads and slots use the same columns and differ only in
 * height. The mix panel and the board take turns, one shown for memorising and the other for
 * putting the rockets back.
 */
namespace Zubi.MiniGames.Zezirediv;

/// <summary>The launch site: a stair of six numbered pads, the rockets, the mix panel, the board of slots and the task banner.</summary>
public sealed class Spaceport
{
    private const float Spacing = 0.9f;
    private const float FirstX = -2.25f;
    private const float FirstPadY = 1.1f;
    private const float PadDrop = 0.56f;
    private const float BoardY = -4.3f;
    private const float BoardStowedY = -6;
    private const float ClearSeconds = 0.12f;
    private const float SwapSeconds = 0.2f;
    private const float BoardRiseSeconds = 0.3f;
    private const float LiftOffGapSeconds = 0.1f;

    private static readonly Word ColourWord = new(2, 1, 1);
    private static readonly Word Memorise = new(2, 1, 3);
    private static readonly Word PlaceInOrder = new(2, 1, 4);
    private static readonly Word Ready = new(2, 1, 5);
    private static readonly Colour Unlit = Colour.Rgb(0xBFC4DC);

    private readonly Node root;
    private readonly Node board;
    private readonly Node taskTextObject;
    private readonly Label orderText;
    private readonly MascotActor zubi;
    private readonly Ellipse[] padLamps;

    /// <param name="showsTask">False where captions say what to do.</param>
    public Spaceport(Node parent, bool showsTask = true)
    {
        root = parent;
        root.AddBackdrop(ZeziredivArt.LaunchSite);
        padLamps = [.. Enumerable.Range(0, ZeziredivRules.Pads).Select(AddPadLamp)];
        root.AddShadow((-1.8f, -2.62f), 1);
        zubi = root.AddMascot((-1.8f, -2.62f), 1.45f, MascotMood.Idle);

        board = root.Child("Board", (0, BoardStowedY));
        board.AddSprite(ZeziredivArt.Carrier, (0, -0.3f), Screen.WorldSize.X);
        panel = root.AddButton(Ready, (0, -3.9f), (3.9f, 1.1f), Theme.Memory, icon: Icons.ShuffleBold);
        panel.Caption.FontSize = 88;
        // The manager plays a sound of its own when the mix starts.
        panel.ClickSound = null;
        // Hidden until SetUp shows it for the first round.
        panel.Node.Named("Panel").Hidden();

        taskTextObject = root.AddPanel((0, 3.3f), (5.1f, 1.05f), Theme.Ink, 0.3f).Node.Scaled(0).Ordered(10);
        // Scale and Active are separate: ShowTask tweens the scale in either case, but without
        // showsTask the banner stays inactive.
        taskTextObject.Active = showsTask;
        orderText = taskTextObject.AddLabel("", Vec2.Zero, (4.8f, 0.95f), 60, Colour.White, FontWeight.Black);
    }

    public RaisedButton panel { get; }

    /// <summary>In pad order.</summary>
    public IReadOnlyList<Node> Rockets { get; private set; } = [];

    /// <summary>Clears the last round away and stands new rockets on the first pads.</summary>
    public void SetUp(IEnumerable<RocketLook> looks)
    {
        foreach (var rocket in Rockets)
        {
            // Old rockets are still there while they pop out. Marked as placed, they pass on no
            // tap, whose index would be taken for a new rocket's.
            rocket.Get<MouseClick>().placed = true;
            rocket.PopOut(seconds: ClearSeconds);
        }
        // The spread runs the query at once, so each look makes one rocket. It has to come before
        // LightPads, which reads the new count.
        Rockets = [.. looks.Select((look, index) => RocketKind.Spawn(root, index, look, MachineLoc(index)).PopIn(ClearSeconds))];
        // With three rockets the lamps of pads 0 to 2 turn dark and those of 3 to 5 stay unlit.
        LightPads(pad => pad < Rockets.Count ? Theme.Ink : Unlit);
        board.TweenLocalPosition((0, BoardStowedY), SwapSeconds);
        panel.Node.Active = true;
        panel.Node.Scaled(1).PopIn(SwapSeconds);
        zubi.Mood = MascotMood.Thinking;
        ShowTask(Memorise);
    }

    public void StartMix()
    {
        panel.Node.Active = false;
        // The rise ends after 0.3 seconds, just as the rockets in their slots begin to grow again.
        board.TweenLocalPosition((0, BoardY), BoardRiseSeconds);
        zubi.Mood = MascotMood.Pointing;
        ShowTask(PlaceInOrder);
        LightPads(pad => pad == 0 ? Theme.Gold : pad < Rockets.Count ? Theme.Ink : Unlit);
        foreach (var rocket in Rockets)
        {
            RocketKind.PlayMix(rocket);
        }
    }

    public void PutInSlots(IEnumerable<int> slots)
    {
        foreach (var (rocket, slot) in Rockets.Zip(slots))
        {
            // Rockets hang on the root and not on the board, so they are given the height at which
            // the board comes to rest. Zip pairs rocket i with the i-th slot number.
            rocket.LocalPosition = Above(slot, BoardY);
        }
    }

    public void SendToPad(int index, int pad)
    {
        var rocket = Rockets[index];
        // A second tap on this rocket would otherwise use up the next pad.
        rocket.Get<MouseClick>().placed = true;
        // On its way up it must not catch the tap meant for its neighbour.
        rocket.Get<PointerArea>().Enabled = false;
        rocket.Get<MemoryObjectsData>().GoToSelectedLocation(MachineLoc(pad));
        padLamps[pad].Colour = index == pad ? Theme.Right : Theme.Wrong;
        padLamps[pad].Node.Nudge();
        if (index != pad)
        {
            rocket.Wobble();
        }
        else if (pad + 1 < Rockets.Count)
        {
            // Gold marks the pad to fill next. After the last rocket there is none, and after a
            // wrong one the round is over.
            padLamps[pad + 1].Colour = Theme.Gold;
        }
    }

    public void ShowOutcome(bool isGood)
    {
        zubi.Mood = isGood ? MascotMood.Cheering : MascotMood.Sad;
        taskTextObject.TweenScale(0, SwapSeconds);
    }

    /// <summary>
    /// An iterator: no rocket leaves until the caller steps through it. The gap follows each
    /// rocket, the last one too, and onLiftOff runs once per rocket.
    /// </summary>
    public IEnumerable<Wait> Launch(Action? onLiftOff = null)
    {
        foreach (var rocket in Rockets)
        {
            rocket.FindChild(RocketKind.FlameName)?.Active = true;
            rocket.Get<MemoryObjectsData>().Fly();
            // Half a rocket below its centre, so the smoke comes from the tail.
            Puff(rocket.LocalPosition + Vec2.Down * (RocketKind.Size.Y / 2));
            onLiftOff?.Invoke();
            yield return Wait.Seconds(LiftOffGapSeconds);
        }
    }

    /// <summary>
    /// The stair falls by 0.56 per pad: pad 3 has its floor at 1.1 - 3 * 0.56 = -0.58, and its
    /// rocket's centre is at (0.45, 0.145).
    /// </summary>
    private static Vec2 MachineLoc(int pad) => Above(pad, FirstPadY - pad * PadDrop);

    /// <summary>
    /// Turns a floor height into the centre of a rocket standing on it. Six columns 0.9 apart run
    /// from -2.25 to 2.25, evenly about the middle.
    /// </summary>
    private static Vec2 Above(int column, float floor) => (FirstX + column * Spacing, floor + RocketKind.Size.Y / 2);

    private Ellipse AddPadLamp(int pad)
    {
        // Half a rocket down leads from the centre back to the pad's floor, and the lamp sits 0.44
        // below that.
        var lamp = root.AddDisc(MachineLoc(pad) + Vec2.Down * (RocketKind.Size.Y / 2 + 0.44f), 0.46f, Unlit);
        lamp.Node.AddLabel((pad + 1).AsText(), Vec2.Zero, (0.46f, 0.46f), 56, Colour.White, FontWeight.Black);
        return lamp;
    }

    private void LightPads(Func<int, Colour> colourOf)
    {
        foreach (var (pad, lamp) in padLamps.Index())
        {
            lamp.Colour = colourOf(pad);
        }
    }

    /// <summary>
    /// The text changes only when the banner has shrunk to nothing, so the old task is never seen
    /// turning into the new one.
    /// </summary>
    private void ShowTask(Word task) => taskTextObject.TweenScale(0, SwapSeconds).Then(() =>
    {
        orderText.Text = $"{task.Text} \n<color=orange>{ColourWord.Text}</color>";
        taskTextObject.TweenScale(1, SwapSeconds);
    });

    private void Puff(Vec2 at) => root.Child("Smoke", at).Ordered(5).Add(new Particles
    {
        Burst = 12,
        Picture = Icons.CircleFill,
        Seconds = (0.6f, 1.2f),
        Speed = (0.3f, 1.2f),
        Direction = (-10, 190),
        Size = (0.25f, 0.55f),
        Drag = 1.5f,
        EndsWithLast = true,
    });
}
