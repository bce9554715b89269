/*
 * Turns the height of a pointer into a value between min and max, and a value back into a place on
 * the track. Presses and drags run through Follow to DragTo, whose result goes into Value; its
 * setter moves the handle and the filled bar. SetSliderStep changes the range and rebuilds ticks
 * and numbers, which hang on two nodes of their own so that they can fade and be cleared apart
 * from the rest.
 */
namespace Zubi.MiniGames.WarpTravel;

/// <summary>The upright ruler in its node's box. A press anywhere on it takes the handle there; letting go is the answer.</summary>
public sealed class Math1SliderScript : PointerArea
{
    public const float FadeSeconds = 2.5f;

    private const float StartupSeconds = 0.1f;
    private const float HousingWidth = 1.06f;
    private const float EndMargin = 0.5f;
    private const float TrackX = -0.17f;
    private const int BigTickEvery = 5;

    private readonly Node steplines;
    private readonly Node numbers;
    private readonly Panel filled;
    private readonly Node truthMark;
    private float min;
    private float max = 1;

    private Math1SliderScript(Node node)
    {
        // The box reaches out to the left, under the handle.
        var housing = node.AddCard(((node.Size.X - HousingWidth) / 2, 0), (HousingWidth, node.Size.Y), Colour.Rgb(0xF4F8FF));
        var length = node.Size.Y - 2 * EndMargin;
        housing.AddPanel((TrackX - housing.LocalPosition.X, 0), (0.12f, length + 0.12f), Colour.Rgb(0xC3D2EA), Panel.Pill);
        // The bar starts 0.06 below the track's zero point, level with the lower end of the grey
        // track, which is 0.12 longer than the range it stands for.
        filled = node.AddPanel((TrackX, -length / 2 - 0.06f), Vec2.Zero, Theme.Math, Panel.Pill);
        filled.Node.Standing();
        steplines = node.Child("Ticks").Faded(0);
        numbers = node.Child("Numbers");
        truthMark = node.AddDisc(Vec2.Zero, 0.3f, Theme.Right).Node.Hidden();
        truthMark.AddDisc(Vec2.Zero, 0.12f, Colour.White);
        Handle = Math1SliderHandle.Create(node);

        DragAxes = Axes.Both;
        // The ruler takes no presses until a question opens it.
        Interactable = false;
        Pressed += Follow;
        Dragged += Follow;
    }

    public Math1SliderHandle Handle { get; }

    public float Value
    {
        get;
        // The value is held to the current range, so min and max must be set before it. Handle and
        // bar are placed from the clamped value; at the bottom the bar is still 0.06 tall.
        set
        {
            field = Math.Clamp(value, min, max);
            Handle.Node.LocalPosition = PlaceOf(field);
            filled.Node.Size = (0.12f, PlaceOf(field).Y - filled.Node.LocalPosition.Y);
        }
    }

    private float HalfLength => Node.Size.Y / 2 - EndMargin;

    public static Math1SliderScript Create(Node parent, float bottom, float top)
    {
        var node = parent.Child("Ruler", (1.96f, (bottom + top) / 2), (1.56f, top - bottom));
        var ruler = node.Add(new Math1SliderScript(node));
        // The setter runs here to put handle and bar in place for the starting range of 0 to 1.
        ruler.Value = 0;
        return ruler;
    }

    /// <summary>The point on the track for a value, in the ruler's units.</summary>
    public Vec2 PlaceOf(float value) => (TrackX, Maths.Lerp(-HalfLength, HalfLength, Maths.InverseLerp(min, max, value)));

    /// <summary>
    /// Both ends get a tick. From 20 to 40 that makes 21, with the big, numbered ones at 20, 25,
    /// 30, 35 and 40, as they are counted from the lower end.
    /// </summary>
    public void SetSliderStep(int from, int to)
    {
        (min, max) = (from, to);
        // The handle's place depends on the range, so it has to be set again now that the range is
        // new.
        Rewind();
        DestroyFadeOutObjets();
        for (var value = from; value <= to; value++)
        {
            var (y, isBig) = (PlaceOf(value).Y, (value - from) % BigTickEvery == 0);
            var size = isBig ? new Vec2(0.24f, 0.04f) : new Vec2(0.14f, 0.022f);
            // Half the width is added so that long and short ticks begin on the same line beside
            // the track.
            steplines.AddPanel((TrackX + 0.13f + size.X / 2, y), size, isBig ? Theme.Ink : Theme.Muted, Panel.Pill);
            if (isBig)
            {
                numbers.AddLabel(value.AsText(), (0.48f, y), (0.5f, 0.4f), 54, Theme.Ink, FontWeight.Black);
            }
        }
    }

    /// <summary>Takes the handle level with a point in the ruler's units.</summary>
    public void DragTo(Vec2 point)
    {
        // This is PlaceOf turned round: on a ruler from 0 to 20, the middle of the track gives 10.
        // The value isn't rounded to a tick.
        Value = Maths.Lerp(min, max, Maths.InverseLerp(-HalfLength, HalfLength, point.Y));
        // Value is read back so that the window shows what the setter kept, even if the pointer
        // went past an end.
        Handle.SliderValueChanging(Value);
    }

    /// <summary>Takes the handle back to the bottom.</summary>
    public void Rewind()
    {
        Value = min;
        truthMark.Active = false;
    }

    public void MarkTruth(float total)
    {
        (truthMark.Active, truthMark.LocalPosition) = (true, PlaceOf(total));
        truthMark.PunchScale(0.6f, 0.3f);
    }

    /// <summary>
    /// The numbers vanish at once, so only the ticks are left to help while they fade.
    /// </summary>
    public void FadeOut()
    {
        numbers.Alpha = 0;
        steplines.TweenAlpha(0, FadeSeconds);
    }

    public void FadeIn(float fadeTime)
    {
        numbers.Alpha = 1;
        steplines.TweenAlpha(1, fadeTime);
    }

    /// <summary>
    /// The ticks are created fully faded, and this first fade brings them in.
    /// </summary>
    protected override void OnFirstFrame() => Delay(StartupSeconds, StartupFade);

    protected override void OnStep()
    {
        if (Input.WasDevKeyPressed(Key.J))
        {
            FadeOut();
        }
        if (Input.WasDevKeyPressed(Key.K))
        {
            FadeIn(FadeSeconds);
        }
        if (Input.WasDevKeyPressed(Key.D))
        {
            DestroyFadeOutObjets();
        }
    }

    private void StartupFade() => FadeIn(StartupSeconds);

    /// <summary>
    /// Only the children go. The two nodes stay, because the fades act on them and the next ticks
    /// are hung there.
    /// </summary>
    private void DestroyFadeOutObjets()
    {
        steplines.DestroyChildren();
        numbers.DestroyChildren();
    }

    private void Follow(Touch touch) => DragTo(Node.ScreenToLocal(touch.Position));
}
