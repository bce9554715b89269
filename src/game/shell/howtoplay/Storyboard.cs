namespace Zubi.Shell;

/// <summary>
/// One pass of a <see cref="HowToPlayClip"/>: a stage in world units, a clock and a hand. The clip yields what these
/// methods return.
/// </summary>
public sealed class Storyboard : Script
{
    private const float ReachSeconds = 0.4f;
    private const float PressSeconds = 0.12f;
    private const float TrailWidth = 0.12f;
    private const float TrailFadeSeconds = 0.5f;

    private static readonly Vec2 HandRest = (1.5f, -9);
    private static readonly Vec2 GaugeSize = (1.5f, 0.6f);

    private Node? hand;

    /// <summary>The parent for the clip's things, as the world is in the game.</summary>
    public Node Stage => Node;

    /// <summary>Since the pass began.</summary>
    public float Seconds { get; private set; }

    private Node Hand => hand ??= AddHand();

    /// <summary>Waits for a time of the clip, to keep in step with the captions.</summary>
    public Wait At(float seconds) => Wait.Until(() => Seconds >= seconds);

    /// <summary>The middle of a node in the stage's units.</summary>
    public Vec2 PlaceOf(Node node) => Stage.ToLocal(node.ToWorld(node.LocalBox.Centre));

    public Wait PointAt(Vec2 place) => Wait.For(Hand.TweenLocalPosition(place, ReachSeconds).Eased(Ease.InOutQuad));

    /// <summary>The hand goes to a node and taps it; <paramref name="effect"/> shows what that does.</summary>
    public Wait Tap(Node target, Action? effect = null) => Tap(PlaceOf(target), effect);

    public Wait Tap(Vec2 place, Action? effect = null) => Wait.For(Stroke(place, place, 0, null, effect));

    /// <summary>The hand carries a node to a place; <paramref name="grabbed"/> shows how it takes hold.</summary>
    public Wait Drag(Node what, Vec2 to, float seconds = 0.7f, Action? grabbed = null) =>
        Wait.For(Stroke(PlaceOf(what), to, seconds, what, null, grabbed: grabbed));

    /// <summary>The finger leaves a fading trail, as it does in the games that read swipes.</summary>
    public Wait Swipe(Vec2 from, Vec2 to, Action? effect = null, float seconds = 0.3f) =>
        Wait.For(Stroke(from, to, seconds, null, effect, AddTrail()));

    public void WithdrawHand() => Hand.TweenLocalPosition(HandRest, ReachSeconds).Eased(Ease.InQuad);

    public void Tick(Vec2 place) => Marks.Add(Stage, KitArt.Tick, place).Ordered(Depth.Effects);
    public void Cross(Vec2 place) => Marks.Add(Stage, KitArt.Cross, place).Ordered(Depth.Effects);

    /// <summary>A pill like the one in the game's top bar, for a clip that shows what it counts.</summary>
    public Label AddGauge(Picture picture, int count, Vec2 at) =>
        Stage.AddPill(count.AsText(), at, GaugeSize, picture);

    /// <summary>Shows a gauge's new count with the punch that the top bar gives it.</summary>
    public static void Count(Label gauge, int count)
    {
        gauge.Text = count.AsText();
        Hud.Punch(gauge);
    }

    protected override void OnStep() => Seconds += Time.Delta;

    private Node AddHand()
    {
        var node = Stage.AddSprite(KitArt.Hand, HandRest, 1.3f).Node.Ordered(Depth.Effects + 1).Turned(18);
        node.Pivot = (0.5f, 0.97f);
        return node;
    }

    private Line AddTrail()
    {
        var trail = Stage.AddLine([], TrailWidth, Colour.White.WithAlpha(0.7f));
        trail.Node.Ordered(Depth.Effects);
        return trail;
    }

    private IEnumerable<Wait> Stroke(
        Vec2 from, Vec2 to, float seconds, Node? carried, Action? effect, Line? trail = null, Action? grabbed = null)
    {
        yield return PointAt(from);
        yield return Wait.For(Hand.TweenScale(0.85f, PressSeconds));
        Ripple(from);
        grabbed?.Invoke();
        if (seconds > 0)
        {
            carried?.TweenPosition(carried.Position + Stage.ToWorld(to) - Stage.ToWorld(from), seconds).Eased(Ease.InOutQuad);
            trail?.Node.Add(new Hooks { Step = () => trail.Points.Add(Hand.LocalPosition) });
            yield return Wait.For(Hand.TweenLocalPosition(to, seconds).Eased(Ease.InOutQuad));
        }
        effect?.Invoke();
        trail?.TweenOpacity(0, TrailFadeSeconds).Then(trail.Node.Destroy);
        yield return Wait.For(Hand.TweenScale(1, PressSeconds));
    }

    private void Ripple(Vec2 place)
    {
        var ring = Stage.AddDisc(place, 0.3f, Colour.White);
        ring.Stroke = 0.06f;
        ring.Node.Ordered(Depth.Effects).TweenSize((1.1f, 1.1f), 0.4f);
        ring.TweenOpacity(0, 0.4f).Then(ring.Node.Destroy);
    }
}
