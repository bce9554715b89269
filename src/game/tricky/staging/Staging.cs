namespace Zubi.Tricky;

/// <summary>
/// Puts a puzzle's things on the stage, back to front, in world units. Each comes as a node whose position is its middle, ready
/// for the verbs of <see cref="Handling"/> and <see cref="Acting"/>. The canvas leaves y from -3.8 to 2.8 free.
/// </summary>
public sealed partial class Staging
{
    private const float PersonWidthToHeight = 0.42f;

    public Staging(GameManager manager, Camera camera) => (Manager, Camera) = (manager, camera);

    /// <summary>Its node is the place for ticks and crosses that belong to no thing: the middle of the screen, unless moved.</summary>
    public GameManager Manager { get; }

    public TrickyUIController Ui => Manager.Ui;
    public Camera Camera { get; }

    /// <summary>The parent of all things, for shapes and groups that no verb here makes.</summary>
    public Node Root { get; } = new("Stage");

    /// <summary>A canvas for the puzzle's own controls, in pixels, over the things and under the level's canvas.</summary>
    public Node Controls => field ??= Canvas.Create("Controls", Depth.Hud - 1);

    /// <summary>Where things stand unless told otherwise.</summary>
    public float FloorY { get => Manager.FloorY; private set => (Manager.FloorY, Manager.FloorBack) = (value, value + Kit.Backdrop.FloorDepth); }

    /// <summary>How far back the ground reaches, in a place whose ground rises higher: a thing let go above it drops onto it.</summary>
    public float FloorBack { get => Manager.FloorBack; set => Manager.FloorBack = value; }

    /// <summary>One of the level's own texts, which begin at slot 3.</summary>
    public Word Word(int slot) => Manager.WordAt(slot);

    public Node Backdrop(Backdrop backdrop)
    {
        FloorY = backdrop.FloorY;
        return Backdrop(backdrop.Picture);
    }

    /// <summary>The level's own backdrop, 1080 by 1920.</summary>
    public Node Backdrop(Picture picture) => Root.AddBackdrop(picture).Node;

    /// <summary>A picture whose longer side is <paramref name="size"/>, centred on a point.</summary>
    public Node Place(Picture picture, Vec2 at, float size) => Root.AddSprite(picture, at, size).Node;

    /// <summary>A picture standing on the floor, or on the height <paramref name="on"/>, with a shadow that stays there.</summary>
    public Node Stand(Picture picture, float x, float size, float? on = null) =>
        Ground(Place(picture, Vec2.Zero, size), x, on ?? FloorY, shadowShare: 0.85f);

    /// <summary>
    /// A picture that draws its thing in part of its square only, or turned, standing on what it draws. <paramref name="drawn"/>
    /// is the room that the drawing takes, and where the picture's middle lies from that room's middle.
    /// </summary>
    public Node Stand(Picture picture, float x, float size, (Vec2 Size, Vec2 PictureAt) drawn, float turned = 0, float? on = null)
    {
        var thing = Root.Child(picture.Name, size: drawn.Size);
        thing.AddSprite(picture, drawn.PictureAt, size).Node.Turned(turned);
        return Ground(thing, x, on ?? FloorY, shadowShare: 0.85f);
    }

    /// <summary>A person standing like any other thing. Direct it with <see cref="Acting"/>.</summary>
    public Node Person(
        Look look, float x, float height, Pose pose = Pose.Stand, Expression expression = Expression.Calm,
        bool facesLeft = false, float? on = null)
    {
        var person = Root.Child("Person", size: (height * PersonWidthToHeight, height));
        person.AddPuppet(look, (0, -height / 2), height, pose, expression, facesLeft).Node.SortsAsGroup = true;
        return Ground(person, x, on ?? FloorY, shadowShare: 1);
    }

    /// <summary>An unseen area that things can touch or be dropped on.</summary>
    public Node Spot(string name, Vec2 at, Vec2 size) => Root.Child(name, at, size).Trigger();

    /// <summary>Writing in the picture, which shrinks to fit its box.</summary>
    public Node Text(string text, Vec2 at, Vec2 size, float fontSize = 72, Colour? colour = null) =>
        Root.AddLabel(text, at, size, fontSize, colour ?? Theme.Ink, FontWeight.Black).Node;

    /// <summary>Puts a script that belongs to no one thing on the manager's object.</summary>
    public T Direct<T>(T script) where T : Script => Manager.Node.Add(script);

    /// <summary>The pay-off: it runs once, and has two seconds until the finish window.</summary>
    public void WhenSolved(Action payOff) => Manager.Solved += payOff;

    /// <summary>A shadow at a point of the floor, which follows the thing sideways and fades as it leaves the floor.</summary>
    /// <param name="width">At the thing's own scale of 1.</param>
    public Node CastShadow(Node thing, Vec2 at, float width)
    {
        var shadow = Root.AddShadow(at, width).Node.With(new FloorShadow(thing));
        shadow.SiblingIndex = thing.SiblingIndex;
        return thing;
    }

    private Node Ground(Node thing, float x, float floorY, float shadowShare)
    {
        thing.Position = (x, floorY + thing.Size.Y / 2);
        return CastShadow(thing, (x, floorY), thing.Size.X * shadowShare);
    }
}
