namespace Zubi.Engine;

/// <summary>
/// Shows part of a larger <see cref="Content"/> in its node's box, following drags and the wheel and gliding to rest.
/// Give the content a size. Its origin is the middle of its top edge in a vertical list, the middle of its left edge in a
/// horizontal one, and its centre when it moves both ways.
/// </summary>
public class ScrollView : PointerArea
{
    private const float PixelsPerNotch = 160;

    /// <summary>The share of its speed that a gliding list keeps from one tick to the next.</summary>
    private const float Glide = 0.94f;

    private const float WheelCatchUp = 0.25f;
    private const float RacingPixelsPerTick = 12;

    private Node? content;
    private Vec2 grip;
    private Vec2 lastPosition;
    private Vec2 velocity;
    private Vec2 wheelDebt;

    public ScrollView(Axes axes)
    {
        DragAxes = axes;
        DragStarted += touch => (IsDragged, grip) = (true, Node.ScreenToLocal(touch.Position));
        Dragged += Follow;
        DragEnded += _ => IsDragged = false;
        if (axes != Axes.Both)
        {
            WheelTurned += notches => wheelDebt += (axes == Axes.Vertical ? Vec2.Down : Vec2.Right) * (notches * UnitsPerNotch);
        }
    }

    public Node Content => content ?? throw new InvalidOperationException("The scroll view is not on a node yet.");
    public bool IsDragged { get; private set; }

    private float UnitsPerNotch => PixelsPerNotch / Node.EffectivePixelsPerUnit;

    /// <summary>Brings a point of the content as near to the middle of the view as the ends allow.</summary>
    public void CentreOn(Vec2 contentPoint)
    {
        Halt();
        Place(Node.LocalBox.Centre - contentPoint * Content.Scale);
    }

    /// <summary>Glides the content by a distance in the view's units, as far as the ends allow.</summary>
    public void GlideBy(Vec2 distance) => wheelDebt += distance;

    public void Halt() => (velocity, wheelDebt) = (Vec2.Zero, Vec2.Zero);

    /// <summary>Halts the lists around a new press. Returns one that was still racing: that press was meant for it alone.</summary>
    internal static ScrollView? CatchAround(Node? pressed)
    {
        ScrollView? racing = null;
        for (var list = pressed?.FindAbove<ScrollView>(); list is not null; list = list.Node.Parent?.FindAbove<ScrollView>())
        {
            racing ??= list.velocity.Length * list.Node.EffectivePixelsPerUnit > RacingPixelsPerTick ? list : null;
            list.Halt();
        }
        return racing;
    }

    /// <summary>Every move that the player or the glide makes goes through here.</summary>
    protected virtual void MoveContent(Vec2 position) => Place(position);

    protected override void OnAttach()
    {
        Node.Add(new Mask());
        content = Node.Child("Content", size: Node.Size);
        content.Pivot = DragAxes switch { Axes.Vertical => (0.5f, 1), Axes.Horizontal => (0, 0.5f), _ => (0.5f, 0.5f) };
        content.LocalPosition = Node.LocalBox.PointAt(content.Pivot);
    }

    protected override void OnLateStep()
    {
        if (IsDragged)
        {
            velocity = Vec2.Lerp(velocity, Content.LocalPosition - lastPosition, 0.4f);
        }
        else
        {
            var step = wheelDebt * WheelCatchUp;
            (wheelDebt, velocity) = (wheelDebt - step, velocity * Glide);
            if ((velocity + step).Length < UnitsPerNotch / 1000)
            {
                Halt();
                Place(Content.LocalPosition);
            }
            else
            {
                MoveContent(Content.LocalPosition + velocity + step);

                // A list that has run into its end is at rest.
                velocity = Content.LocalPosition == lastPosition ? Vec2.Zero : velocity;
            }
        }
        lastPosition = Content.LocalPosition;
    }

    private void Follow(Touch touch)
    {
        var point = Node.ScreenToLocal(touch.Position);
        MoveContent(Content.LocalPosition + point - grip);
        grip = point;
    }

    private void Place(Vec2 position)
    {
        var (view, spare) = (Node.LocalBox, Content.Size * Content.Scale - Node.Size);
        var home = view.PointAt(Content.Pivot);
        Content.LocalPosition = home + new Vec2(
            Limit(position.X - home.X, (DragAxes & Axes.Horizontal) != 0 ? spare.X : 0, Content.Pivot.X),
            Limit(position.Y - home.Y, (DragAxes & Axes.Vertical) != 0 ? spare.Y : 0, Content.Pivot.Y));
    }

    private static float Limit(float offset, float spare, float pivot) =>
        spare <= 0 ? 0 : Math.Clamp(offset, spare * (pivot - 1), spare * pivot);
}
