/*
 * Moves a panel of pages with the pointer or the wheel. A drag first settles on an axis, then
 * shifts the panel along it, and its release picks the page through TurnTo, as do the wheel and
 * outside callers. The current page numbers are the lasting state: the resting place is computed
 * from them and from where the panel stood when attached.
 */
namespace Zubi.Menus;

/// <summary>Sits on a panel of screen-sized pages on a canvas. The panel follows a drag, then settles on a whole page.</summary>
public sealed class PageSwiper : PointerArea
{
    private const float percentThreshold = 0.2f;
    private const float easing = 0.5f;
    private const float SecondsToChooseAxis = 0.05f;

    private Vec2 firstPage;
    private Vec2 pressedAt;
    private Axes axis;
    private float detectDirectionTimer;

    public PageSwiper(Axes allowed)
    {
        DragAxes = allowed;
        // Each drag starts afresh. With a single allowed axis that axis holds at once; with both,
        // none is chosen until Follow decides.
        DragStarted += touch => (pressedAt, detectDirectionTimer, axis) = (touch.Position, 0, allowed == Axes.Both ? Axes.None : allowed);
        Dragged += touch => Follow(pressedAt - touch.Position);
        DragEnded += touch => Finish(pressedAt - touch.Position);
        WheelTurned += TurnByWheel;
    }

    public int totalPagesX { get; init; } = 1;
    public int totalPagesY { get; init; } = 1;
    public int currentPageX { get; private set; } = 1;
    public int currentPageY { get; private set; } = 1;

    /// <summary>
    /// Later pages lie to the right and below, so the panel moves left and up: page 3 across is two
    /// screen widths to the left of the first.
    /// </summary>
    private Vec2 panelLocation => firstPage + new Vec2(1 - currentPageX, currentPageY - 1) * Screen.Size;

    /// <summary>Slides to a page, counted from 1, or to the nearest that there is.</summary>
    public void TurnTo(int pageX, int pageY = 1, float seconds = easing)
    {
        (currentPageX, currentPageY) = (Math.Clamp(pageX, 1, totalPagesX), Math.Clamp(pageY, 1, totalPagesY));
        // Starts from where the panel is now, so a released drag glides on without a jump. The
        // page numbers have already changed, so a call during a slide counts from the new page.
        var (from, to) = (Node.LocalPosition, panelLocation);
        Node.TweenValue(this, () => 0, t => Node.LocalPosition = Vec2.Lerp(from, to, t * t * (3 - 2 * t)), 1, seconds).Eased(Ease.Linear);
    }

    protected override void OnAttach() => firstPage = Node.LocalPosition;

    /// <summary>
    /// Turns one page at most, however long the drag. On a screen 1000 wide, 200 turns the page and
    /// 150 slides back.
    /// </summary>
    private static int PagesIn(float share) => MathF.Abs(share) >= percentThreshold ? MathF.Sign(share) : 0;

    private void Follow(Vec2 drag)
    {
        detectDirectionTimer += Time.Delta;
        // Until the axis is chosen AlongAxis gives zero, so the panel rests, and a drag that ends
        // sooner turns no page.
        if (axis == Axes.None && detectDirectionTimer >= SecondsToChooseAxis)
        {
            axis = MathF.Abs(drag.X) > MathF.Abs(drag.Y) ? Axes.Horizontal : Axes.Vertical;
        }
        Node.LocalPosition = panelLocation - AlongAxis(drag);
    }

    private void Finish(Vec2 drag)
    {
        var (x, y) = AlongAxis(drag);
        // The drag is the start minus the end, so moving left gives a positive x and the next
        // page. Y grows upwards, so its sign is reversed.
        TurnTo(currentPageX + PagesIn(x / Screen.Width), currentPageY - PagesIn(y / Screen.Height));
    }

    private Vec2 AlongAxis(Vec2 drag) => (axis == Axes.Horizontal ? drag.X : 0, axis == Axes.Vertical ? drag.Y : 0);

    // One flick of the wheel is many notches, but should turn one page.
    private void TurnByWheel(float notches)
    {
        // Notches that arrive during the slide are dropped.
        if (!Node.IsTweening())
        {
            var step = -MathF.Sign(notches);
            TurnTo(currentPageX + (DragAxes == Axes.Horizontal ? step : 0), currentPageY + (DragAxes == Axes.Horizontal ? 0 : step));
        }
    }
}
