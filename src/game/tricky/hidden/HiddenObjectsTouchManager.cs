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
    /// Where a label goes that leaves a find's ring or a cross in sight: over it, or beside it when the top of the view is too
    /// near.
    /// </summary>
    private static Vec2 ClearOf(Box box, Node inView)
    {
        // Over its anchor the label needs room for itself and for its rise.
        const float LabelRoom = 1.6f;
        var gap = LabelSize.X / 2 + 0.1f;
        var viewTop = inView.ScreenToWorld((0, StaysOnScreen.ShownArea(inView).Top)).Y;
        if (box.Top + LabelRoom <= viewTop)
        {
            return (box.Centre.X, box.Top);
        }
        var side = box.Centre.X < 0 ? 1 : -1;
        return (box.Centre.X + side * (box.Width / 2 + gap), box.Centre.Y - LabelLift);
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
