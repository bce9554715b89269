using Zubi.Shell;

namespace Zubi.Tricky;

/// <summary>Judges each short tap of a lone finger on the picture: a find wins time, and every third miss in a row loses some.</summary>
public sealed class HiddenObjectsTouchManager(HiddenObjectManager manager, Node svgImage, HiddenContentScaler contentScaler) : Script
{
    private const float TapSlack = 0.1f;
    private const int SecondsAtStake = 10;
    private const int MissesPerPenalty = 3;

    // How far a time label stands over its anchor.
    private const float LabelLift = 0.5f;
    private static readonly Vec2 LabelSize = (1.3f, 0.56f);

    // How far a time label rises before it fades; it rises at a unit a second for a second.
    private const float LabelRise = 1;

    // How much further from its find a label may stand to leave one more ring uncovered.
    private const float FarForAClearView = 2;

    private const float CrossSize = 0.55f;

    private Node? hit;
    private Vec2 startedWorldPosition;
    private int wrongCounter;

    protected override void OnStep()
    {
        // A second finger spoils the tap for good, so that the lift that ends a pinch is no tap.
        if (!manager.HasBegun || !manager.IsInPlay || TrickyManager.MenuIsShown || Input.Touches is not [var touch])
        {
            hit = null;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            startedWorldPosition = touch.WorldPosition;
            hit = Mask.Hides(svgImage, touch.Position) ? null : Physics.At(startedWorldPosition)?.Node;
        }
        else if (touch.Phase == TouchPhase.Ended && hit is not null && Vec2.Distance(touch.WorldPosition, startedWorldPosition) <= TapSlack)
        {
            Judge(hit.Find<HiddenObject>(), touch.WorldPosition);
        }
    }

    private void Judge(HiddenObject? found, Vec2 at)
    {
        if (found is null)
        {
            Miss(at);
            return;
        }
        Sound_Manager.PlaySound(Sound.Correct);

        // The time counts before the find, which may end the search; its label goes clear of the ring that the find draws.
        manager.inGameTimer += SecondsAtStake;
        wrongCounter = 0;
        found.HiddenObjectClicked();
        ShowTimeLabel(SecondsAtStake, ClearOf(found.MarkedBox, found.Node));
        contentScaler.ContentScale();
    }

    private void Miss(Vec2 at)
    {
        AddMark("CrossMark", at, seconds: 1).With(new StaysOnScreen()).AddSprite(KitArt.Cross, Vec2.Zero, CrossSize).Node.PopIn(seconds: 0.2f).PopOut(delay: 0.7f);
        VibrateController.Vibrate();
        Sound_Manager.PlaySound(Sound.WrongSfx);
        if (++wrongCounter == MissesPerPenalty)
        {
            wrongCounter = 0;
            ChangeTime(-SecondsAtStake, ClearOf(Box.Around(at, (CrossSize, CrossSize)), svgImage));
        }
    }

    private void ChangeTime(int seconds, Vec2 at)
    {
        manager.inGameTimer += seconds;
        ShowTimeLabel(seconds, at);
    }

    private void ShowTimeLabel(int seconds, Vec2 at)
    {
        var (sign, colour) = seconds > 0 ? ("+", Colour.Green) : ("-", Colour.Red);

        // One label at a time, so that quick finds don't pile up.
        Scenes.FindAll(nameof(TimePopup)).ForEach(older => older.Destroy());
        var popUp = AddMark(nameof(TimePopup), at, seconds: 2).With(new TimePopup(), new StaysOnScreen());
        // The stopwatch says that the number is seconds on the clock, not points.
        popUp.AddPill($"{sign} {Math.Abs(seconds).AsText()}", (0, LabelLift), LabelSize, Stock.Stopwatch, Theme.Ink).Colour = colour;
    }

    /// <summary>
    /// Where a label goes that leaves a find's ring or a cross in sight: of the places on a grid round it whose label stays
    /// in the view and doesn't cover it as it rises, the one that covers the fewest rings already shown, and of those the
    /// nearest to just over it.
    /// </summary>
    private static Vec2 ClearOf(Box box, Node inView)
    {
        var shown = StaysOnScreen.ShownArea(inView);
        var view = Box.Enclosing([inView.ScreenToWorld((shown.Left, shown.Top)), inView.ScreenToWorld((shown.Right, shown.Bottom))]);
        var rings = Scenes.FindAll(HiddenObject.FoundRingName).Select(ring => ring.WorldBox).ToList();
        var overIt = new Vec2(box.Centre.X, box.Top);
        var best = PlacesAround(overIt)
            .Where(place => SweptBy(place) is var swept && swept.ShiftInto(view) == Vec2.Zero && !swept.Overlaps(box))
            .OrderBy(place => rings.Count(SweptBy(place).Overlaps) * FarForAClearView + Vec2.Distance(place, overIt))
            .Cast<Vec2?>()
            .FirstOrDefault();
        var side = box.Centre.X < view.Centre.X ? 1 : -1;
        return best ?? (box.Centre.X + side * (box.Width / 2 + LabelSize.X / 2 + 0.1f), box.Centre.Y - LabelLift);
    }

    /// <summary>Places for a label on a grid round a point, half a label apart.</summary>
    private static IEnumerable<Vec2> PlacesAround(Vec2 point)
    {
        const int Reach = 6;
        for (var column = -Reach; column <= Reach; column++)
        {
            for (var row = -2 * Reach; row <= 2 * Reach; row++)
            {
                yield return point + (column * LabelSize.X / 2, row * LabelSize.Y / 2);
            }
        }
    }

    /// <summary>What a label set at a place covers while it rises, before it fades.</summary>
    private static Box SweptBy(Vec2 place)
    {
        var start = Box.Around(place + (0, LabelLift), LabelSize);
        return start with { Top = start.Top + LabelRise };
    }

    /// <summary>A node that sticks to the picture, at its usual size whatever the zoom.</summary>
    private Node AddMark(string name, Vec2 at, float seconds)
    {
        var mark = new Node(name) { Position = at, Order = 2 * Crowd.MarksOrder };
        mark.SetParent(svgImage);
        mark.Destroy(seconds);
        return mark;
    }
}
