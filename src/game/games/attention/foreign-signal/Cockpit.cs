/*
 * Lays out the desk once in the constructor and then shows one puzzle after another through Show.
 * Show clears the board, picks a layout by the number of keys, spawns a button for each key,
 * writes the password on the display and restarts the UFO's signal waves. Buttons keeps the order
 * of the puzzle's keys, so an index into one fits the other. The handler given to Show gets the
 * key of a released button; without one, releases have no effect beyond the picture.
 */
namespace Zubi.MiniGames.ForeignSignal;

/// <summary>The desk with its display and buttons, and the UFO outside. It only shows things, so the game and the clip share it.</summary>
public sealed class Cockpit
{
    private const int SignalCycles = 4;
    private const int WaveCount = 3;

    private static readonly Word Prompt = new(3, 4, 7);
    private static readonly Colour Phosphor = Colour.Rgb(0x7DFFD4);
    private static readonly Vec2 KeyShape = (1, 1.34f);

    private readonly Label questionText;
    private readonly ObjectAnimation signalAnim;

    public Cockpit(Node parent)
    {
        parent.AddBackdrop(ForeignSignalArt.Cockpit);
        Picture[] waves = [.. Enumerable.Range(1, WaveCount).Select(DrawWaves)];
        signalAnim = parent.AddSprite(waves[0], (0, 2.2f), 1.7f).Node.Hidden()
            .Add(new ObjectAnimation { images = waves, Speed = 0.12f, RunAnimation = true });
        // The step runs on the visitor's node and can turn the waves off but never on: after four
        // cycles they stay hidden until Show resets the count and activates them together.
        parent.AddSprite(ForeignSignalArt.Visitor, (0, 3.1f), 2.2f).Node.Bobbing(0.1f)
            .Add(new Hooks { Step = () => signalAnim.Node.Active &= signalAnim.AnimationCircleCount < SignalCycles });
        questionText = parent.AddLabel("", (0, 1.27f), (4.05f, 0.8f), 104, Phosphor, FontWeight.Black);
        questionText.Wraps = false;

        Keypad = parent.AddCard((0, -2.66f), (5.36f, 3.9f), Colour.Rgb(0x3F5478));
        Keypad.AddSprite(ForeignSignalArt.Keypad, Vec2.Zero, Keypad.Size);
        Keypad.AddLabel(Prompt, (0, 1.62f), (4.2f, 0.42f), 50, Colour.White, FontWeight.Black);
        Board = Keypad.Child("Board", (0, -0.26f));
    }

    public Node Keypad { get; }

    /// <summary>The part of the keypad that holds the buttons.</summary>
    public Node Board { get; }

    public IReadOnlyList<Attention4ObjectScript> Buttons { get; private set; } = [];

    public void Show(SignalPuzzle puzzle, Action<SignalKey>? released = null)
    {
        Board.DestroyChildren();
        // Counts other than 2, 4 and 6 get the layout with four pairs, so more than eight keys
        // would index past its end.
        var (pairs, width) = LayoutOf(puzzle.Keys.Count);
        var size = KeyShape * width;
        foreach (var pair in pairs)
        {
            // The panel reaches 0.08 beyond the pair on every side. Its corner is the button's
            // own, 40 of 100 units or 0.4 of the width, plus that margin.
            Board.AddPanel(pair, (2 * size.X + 0.16f, size.Y + 0.16f), Colour.Rgb(0x111A30), 0.4f * width + 0.08f);
        }
        // Keys must alternate left and right, as slots 2n and 2n + 1 form pair n. With four keys,
        // slot 3 lies at 1.32 + 1.1 * 0.5 = 1.87, the right half of the second pair.
        Buttons = [.. puzzle.Keys.Select((key, slot) =>
            CreateNewObject(key, pairs[slot / 2] + Vec2.Right * (width * (slot % 2 - 0.5f)), size))];
        foreach (var button in Buttons)
        {
            button.Released = released;
        }
        questionText.Text = puzzle.Signal.Text;
        questionText.Node.PunchScale(0.12f, 0.2f);
        Board.PunchScale(-0.05f, 0.2f);
        (signalAnim.AnimationCircleCount, signalAnim.Node.Active) = (0, true);
    }

    /// <summary>The middles of the pairs, and the width of a button: the fewer, the larger.</summary>
    private static (Vec2[] Pairs, float Width) LayoutOf(int buttons) => buttons switch
    {
        2 => ([(0, 0)], 1.8f),
        4 => ([(-1.32f, 0), (1.32f, 0)], 1.1f),
        6 => ([(-1.3f, 0.79f), (1.3f, 0.79f), (0, -0.79f)], 0.98f),
        _ => ([(-1.3f, 0.79f), (1.3f, 0.79f), (-1.3f, -0.79f), (1.3f, -0.79f)], 0.98f),
    };

    /// <summary>
    /// Arc n spans 88n units centred on 160: the first runs from 116 to 204, the third from 28 to
    /// 292. Frames with one, two and three arcs make the signal seem to spread.
    /// </summary>
    private static Picture DrawWaves(int count)
    {
        var arcs = Enumerable.Range(1, count).Select(wave => $"M{160 - 44 * wave} {26 * wave - 14}q{44 * wave} {26 * wave} {88 * wave} 0");
        return Picture.Drawn(320, 130, $"""
            <path d="{string.Concat(arcs)}" fill="none" stroke="{Phosphor}" stroke-width="12" stroke-linecap="round"/>
            """, "Waves");
    }

    /// <summary>
    /// SignalKeyKind reads side, recivedColor and RecievedNumber back into an equal key, so they
    /// have to agree with the picture and text shown. Attention4Object is what gets the piece the
    /// script fetched at the end.
    /// </summary>
    private Attention4ObjectScript CreateNewObject(SignalKey key, Vec2 place, Vec2 size) => new ObjectSpawner().Spawn(new MemoryObject
    {
        Attention4Object = true,
        Parent = Board,
        Loc = place,
        Size = size,
        name = "CreatedObj",
        tag = "MemoryObject",
        sprite = Attention4ObjectScript.PictureOf(key.Side),
        Text = key.Digit.AsText(),
        TextColor = key.Colour == ObjectColor.Red ? Colour.Red : key.Colour == ObjectColor.Blue ? Colour.Blue : Colour.Magenta,
        side = key.Side,
        recivedColor = key.Colour,
        RecievedNumber = (Number)key.Digit,
    }).Get<Attention4ObjectScript>();
}
