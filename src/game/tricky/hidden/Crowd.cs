namespace Zubi.Tricky;

/// <summary>
/// Fills a hidden-object picture. Points and sizes are the pixels of its backdrop, from the top left, so they can be read off
/// that drawing. A thing's point is the middle of its foot, and things that stand lower are drawn in front.
/// </summary>
public sealed class Crowd
{
    public const string BackgroundName = "SVG-Collider";

    /// <summary>Every thing that is not to be found has this tag.</summary>
    public const string DecoyTag = "decoy";

    /// <summary>In front of any thing.</summary>
    internal const int MarksOrder = 2000;

    private const float SmallestTapSide = 64;

    private readonly Node picture;
    private readonly HiddenObjectManager manager;
    private readonly HiddenContentScaler strip;

    // Not the run's randomness: a picture is the same in every play.
    private readonly Random scatter = new(1);

    internal Crowd(Node picture, HiddenObjectManager manager, HiddenContentScaler strip) =>
        (this.picture, this.manager, this.strip) = (picture, manager, strip);

    /// <summary>The backdrop's viewBox.</summary>
    public static Vec2 Size => (1040, 1250);

    /// <summary>The backdrop, then each part of the place in turn, the farthest first.</summary>
    public void Fill(Picture backdrop, params ReadOnlySpan<Action<Crowd>> parts)
    {
        Backdrop(backdrop);
        foreach (var part in parts)
        {
            part(this);
        }
    }

    public void Backdrop(Picture backdrop) => picture.AddSprite(backdrop, Vec2.Zero, picture.Size).Node.Named(BackgroundName).Trigger();

    /// <summary>One thing, whose longer side is <paramref name="size"/>.</summary>
    public Node Put(Picture thing, Vec2 at, float size) => Stand(AddSprite(thing, size), at).Tagged(DecoyTag);

    /// <summary>A thing to find. No other thing may show its picture, and at least half of it must stay in sight.</summary>
    public Node Hide(Picture thing, Vec2 at, float size)
    {
        var node = Stand(AddSprite(thing, size), at);
        return node.HitBox(Vec2.One * (MathF.Max(size, SmallestTapSide) / Screen.PixelsPerUnit))
            .With(new HiddenObject(manager, strip.AddIcon(thing)));
    }

    public Node Person(
        Look look, Vec2 at, float height, Pose pose = Pose.Stand, Expression expression = Expression.Happy, bool facesLeft = false)
    {
        var puppet = picture.AddPuppet(look, ToLocal(at), height / Screen.PixelsPerUnit, pose, expression, facesLeft);
        puppet.Tempo = 0;
        return puppet.Node.Ordered((int)at.Y).Tagged(DecoyTag);
    }

    /// <summary>Things evenly spaced from one point to another: a shelf, a furrow, a queue. The pictures take turns.</summary>
    public Node[] Row(Vec2 from, Vec2 to, int count, float size, params Picture[] things) =>
    [
        .. Enumerable.Range(0, count).Select(i => Put(things[i % things.Length], Vec2.Lerp(from, to, i / MathF.Max(1, count - 1)), size)),
    ];

    /// <summary>Things spread loosely over an ellipse, varied in size and facing: a flock, a flower bed, fruit in a tree.</summary>
    public Node[] Patch(Vec2 centre, Vec2 spread, int count, float size, params Picture[] things) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // A sunflower's spiral fills a disc evenly without looking ruled.
            const float GoldenAngle = 137.5f;
            var offset = Vec2.FromAngle(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count) * spread / 2;
            var thing = Put(things[i % things.Length], centre + offset, size * scatter.Real(0.85f, 1.1f));
            return scatter.Chance(0.5f) ? thing.Mirrored() : thing;
        }),
    ];

    /// <summary>A pyramid with <paramref name="width"/> things in its bottom row.</summary>
    public Node[] Pile(Vec2 at, int width, float size, params Picture[] things) =>
    [
        .. Enumerable.Range(0, width).SelectMany(row =>
        {
            var (middle, reach) = (at - (0, row * size * 0.55f), new Vec2((width - row - 1) * size * 0.38f, 0));
            return Row(middle - reach, middle + reach, width - row, size, things);
        }),
    ];

    private static Vec2 ToLocal(Vec2 at) => (at - Size / 2) * (1, -1) / Screen.PixelsPerUnit;

    private static Node Stand(Node thing, Vec2 at)
    {
        thing.LocalPosition = ToLocal(at) + Vec2.Up * (thing.Size.Y / 2);
        return thing.Ordered((int)at.Y);
    }

    private Node AddSprite(Picture thing, float size) => picture.AddSprite(thing, Vec2.Zero, size / Screen.PixelsPerUnit).Node;
}
