/*
 * Draws one meat with a ring that fills as it cooks, and holds its cooking status. The caller
 * keeps the time and passes the total seconds to ShowCookedFor, which moves the ring and changes
 * the look when the status changes. Shrink and TongsMove are exits to be run as sequences; they
 * animate the node but leave destroying it to the caller.
 */
namespace Zubi.MiniGames.McZubi;

/// <summary>A meat inside its ring. It only shows things, so the game and the clip share it.</summary>
public sealed class MeatView
{
    public const float StepSeconds = 0.2f;

    private const float Diameter = 1.4f;
    private const float RingRadius = Diameter * 0.44f;
    private const float Tiny = 0.01f;

    private static readonly Vec2 TongsRest = (0, -5);
    private static readonly Colour Pan = Colour.Rgb(0x1A1420);

    private readonly Drawable pan;
    private readonly Node dial;
    private readonly Sprite burnCircle;
    private readonly Node marker;
    private readonly Sprite meat;

    public MeatView(Node parent, MeatType kind, Vec2 at)
    {
        Kind = kind;
        Node = parent.Child("Meat", at, (Diameter, Diameter)).Scaled(Tiny);
        pan = Node.AddDisc(Vec2.Zero, Diameter, Pan);
        dial = pan.Node;
        dial.AddSprite(MczubiArt.Ring, Vec2.Zero, Diameter, Colour.White.WithAlpha(0.62f));
        burnCircle = dial.AddSprite(MczubiArt.Ring, Vec2.Zero, Diameter);
        burnCircle.FillDirection = FillDirection.Clockwise;
        marker = dial.AddDisc(Vec2.Zero, 0.22f, Colour.White).Node;
        meat = Node.AddSprite(kind.Raw, Vec2.Zero, 1.08f);
        ShowCookedFor(0);
        Node.TweenScale(1, StepSeconds);
    }

    public Node Node { get; }
    public MeatType Kind { get; }
    public FlipMeatStatus Status { get; private set; }
    /// <summary>
    /// True once the growth from Tiny has reached exactly 1. FlipMeatScript counts no cooking time
    /// before that.
    /// </summary>
    public bool IsGrown => Node.Scale == Vec2.One;

    public void ShowCookedFor(float seconds)
    {
        burnCircle.Fill = Maths.Clamp01(seconds / Kind.burnDuration);
        // The marker rides on the end of the filled arc. A steak at 2 of its 5 seconds has a fill
        // of 0.4, which turns the marker by -144 degrees.
        marker.LocalPosition = Vec2.Up.Rotated(-360 * burnCircle.Fill) * RingRadius;
        // The rest runs only on a change, so the punch and the smoke are not repeated at each
        // step. Time must not run backwards: a return to raw would be drawn as burnt.
        if (Kind.StatusAfter(seconds) == Status)
        {
            return;
        }
        Status = Kind.StatusAfter(seconds);
        if (Status == FlipMeatStatus.cooked)
        {
            meat.Picture = Kind.Cooked;
            pan.TweenColour(Theme.Right.Darker(0.35f), StepSeconds);
            meat.Node.PunchScale(0.1f, 0.5f);
            return;
        }
        meat.Picture = Kind.Burnt;
        pan.TweenColour(Pan, StepSeconds);
        burnCircle.Colour = Colour.Black.WithAlpha(0.75f);
        Smoke();
    }

    public IEnumerable<Wait> Shrink(float seconds)
    {
        Node.TweenScale(Tiny, seconds);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Tongs come up from the bottom of the screen, and take the meat back with them.</summary>
    public IEnumerable<Wait> TongsMove()
    {
        // The tongs are a child of the meat, so its position is subtracted to start them at
        // TongsRest. For a meat at (0, -1.1) that gives (0, -3.9).
        var tongs = Node.AddSprite(MczubiArt.Tongs, TongsRest - Node.LocalPosition, 3.4f).Node;
        tongs.Pivot = (0.5f, 0.88f);
        Node.Order = 1;
        tongs.TweenLocalPosition(Vec2.Zero, StepSeconds);
        yield return Wait.Seconds(StepSeconds);
        // Hides the pan with its ring and marker, and leaves only the meat on the tongs.
        dial.Active = false;
        Node.TweenLocalPosition(TongsRest, StepSeconds);
        yield return Wait.Seconds(StepSeconds);
    }

    /// <summary>
    /// Hangs on the parent, so that the smoke can outlast the meat.
    /// </summary>
    private void Smoke() => Node.Parent?.Child("Smoke", Node.LocalPosition).Add(new Particles
    {
        Burst = 9,
        Colours = [Colour.Grey.WithAlpha(0.7f), Theme.Mist.WithAlpha(0.5f)],
        Size = (0.25f, 0.5f),
        Direction = (55, 125),
        Speed = (0.5f, 1.4f),
        EndsWithLast = true,
    });
}
