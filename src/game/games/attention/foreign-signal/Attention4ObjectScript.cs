/*
 * Makes a spawned piece into a button of the keypad. The spawner's record carries the side, colour
 * and digit, from which SignalKeyKind builds a SignalKey and adds the script, with the piece's
 * label as canvasObj. From then on a press and its release swap the picture and shift the label,
 * and the release also passes the key to Released, which the cockpit sets.
 */
namespace Zubi.MiniGames.ForeignSignal;

/// <summary>One button of a pair. It sinks under a press, and answers when that press ends, wherever it ends.</summary>
public sealed class Attention4ObjectScript(SignalKey key, Node canvasObj) : Script
{
    private const float DigitDelay = 0.01f;

    /// <summary>
    /// The four pictures are drawn once and shared by all buttons.
    /// </summary>
    private static readonly Picture leftSprite = Draw(Side.Left, isPressed: false);
    private static readonly Picture rightSprite = Draw(Side.Right, isPressed: false);
    private static readonly Picture leftPressedSprite = Draw(Side.Left, isPressed: true);
    private static readonly Picture rightPressedSprite = Draw(Side.Right, isPressed: true);

    public SignalKey Key => key;
    public Action<SignalKey>? Released { get; set; }

    public static Picture PictureOf(Side side, bool isPressed = false) =>
        side == Side.Right ? (isPressed ? rightPressedSprite : rightSprite) : (isPressed ? leftPressedSprite : leftSprite);

    public void ShowPressed(bool isPressed)
    {
        Node.Get<Sprite>().Picture = PictureOf(key.Side, isPressed);
        // The digit rides on the cap: it drops by 0.07 of the height, close to the 9 of 134 units
        // by which Draw lowers the pressed cap. The sideways shift is towards the flat inner edge.
        canvasObj.LocalPosition = Node.Size * new Vec2(key.Side == Side.Left ? 0.02f : -0.02f, isPressed ? -0.03f : 0.04f);
    }

    protected override void OnAttach()
    {
        canvasObj.Size = Node.Size;
        canvasObj.Get<Label>().FontSize *= 1.3f;
        canvasObj.Active = false;
        ShowPressed(false);
    }

    /// <summary>
    /// The digit, hidden in OnAttach, appears a moment after the first frame.
    /// </summary>
    protected override void OnFirstFrame() => Delay(DigitDelay, () => canvasObj.Active = true);
    protected override void OnPress() => ShowPressed(true);

    protected override void OnRelease()
    {
        ShowPressed(false);
        Released?.Invoke(key);
    }

    /// <summary>Round on its outer side, so that the two buttons of a pair make one capsule.</summary>
    private static Picture Draw(Side side, bool isPressed)
    {
        // The outline is 98 by 122 units. Its shadow lies 12 lower, which fills the height of 134,
        // and the flat edge stops 2 short of the picture's width of 100, leaving a thin seam
        // between the two buttons.
        const string Outline = "M40 0h50q8 0 8 8v106q0 8-8 8H40q-40 0-40-40V40Q0 0 40 0z";
        var mirror = side == Side.Right ? "matrix(-1 0 0 1 100 0)" : "scale(1)";
        return Picture.Drawn(100, 134, $"""
            <g transform="{mirror}">
              <path d="{Outline}" transform="translate(0 12)" fill="#A9B8D0"/>
              <path d="{Outline}" transform="translate(0 {(isPressed ? 9 : 0)})" fill="{(isPressed ? "#DCE6F3" : "#FFFFFF")}"/>
            </g>
            """, $"{side}Key");
    }
}

internal sealed class SignalKeyKind : IPieceKind
{
    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        // Both are needed: the flag that Cockpit sets on its records, and a label to show the
        // digit.
        if (record.Attention4Object && piece.FindChild(ObjectSpawner.LabelName) is { } label)
        {
            piece.Add(new Attention4ObjectScript(new SignalKey(record.side, record.recivedColor, (int)record.RecievedNumber), label));
        }
    }
}
