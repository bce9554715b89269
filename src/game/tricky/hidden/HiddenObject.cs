namespace Zubi.Tricky;

/// <summary>One of the things to find in the picture.</summary>
/// <param name="realObject">Its icon in the strip, which flies to it when it is found.</param>
public sealed class HiddenObject(HiddenObjectManager manager, Node realObject) : Script
{
    private const float FlightRate = 20;
    private const float RingWidth = 0.05f;
    internal const string FoundRingName = "greenCircle";

    private Node? hintRing;
    private Box? foundRing;
    private bool canMove;

    public bool isFoundAsHintOrObject { get; private set; }

    /// <summary>What shows the find in the picture: its ring once found, else the thing itself.</summary>
    public Box MarkedBox => foundRing ?? Node.WorldBox;

    public void HiddenObjectClicked()
    {
        Node.Get<Collider>().Enabled = false;
        realObject.KillTweens();
        realObject.SetParent(manager.Ui.Node);
        hintRing?.Destroy();
        var ring = AddRing(FoundRingName, Theme.Right);
        foundRing = ring.WorldBox;
        ring.PopIn();
        Node.Sparkle(Vec2.Zero);
        isFoundAsHintOrObject = canMove = true;
        manager.CountFind(this);
    }

    internal void ShowHint()
    {
        isFoundAsHintOrObject = true;
        hintRing = AddRing("yellowCircle", Theme.Gold);
        hintRing.TweenScale(1.3f, 0.5f).Swinging();
        Node.FindAbove<ScrollView>()?.CentreOn(Node.LocalPosition);
    }

    protected override void OnAttach() => manager.Register(this);

    protected override void OnStep()
    {
        if (!canMove)
        {
            return;
        }
        realObject.Position = Vec2.Lerp(realObject.Position, Node.Position, FlightRate * Time.Delta);
        if (realObject.Position == Node.Position)
        {
            canMove = false;
            Node.Sparkle(Vec2.Zero, count: 6, Stock.Sparkles);
            realObject.Destroy();
        }
    }

    /// <summary>
    /// A ring round the thing, moved in from the edge of the picture so that the frame cuts none of it. The whole picture
    /// counts, not the part in view: a thing out of view when zoomed in keeps its ring round it.
    /// </summary>
    private Node AddRing(string name, Colour colour)
    {
        var ring = Node.Child(name, size: Vec2.One * (Node.Size.Length + 2 * RingWidth)).Ordered(Crowd.MarksOrder)
            .With(new Ellipse { Colour = Colour.White, Stroke = 2 * RingWidth }, new Ellipse { Colour = colour, Stroke = RingWidth });
        if ((Node.FindAbove<ScrollView>()?.Content ?? Node.FindAbove<Mask>()?.Node) is { } picture)
        {
            var box = ring.WorldBox.Grown(RingWidth * MathF.Abs(ring.WorldScale.X));
            ring.Position = box.Centre + box.ShiftInto(picture.WorldBox);
        }
        return ring;
    }
}
