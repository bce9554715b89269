namespace Zubi.MiniGames.FactorySort;

/// <summary>Reads a swipe anywhere, or a tap on a bin, as the side to send the front box to.</summary>
public sealed class SortingControls(Action<Side> send) : Script
{
    private const float SwipePixels = 50;
    private const float UnblockSeconds = 0.1f;

    private static readonly Vec2 ButtonSize = (2.7f, 2.6f);

    private Vec2 touchStartPos;
    private bool touchBlock;
    private bool tapBlockWithSwiping;

    protected override void OnAttach()
    {
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            // A swipe may begin on a bin too.
            Node.Child($"{side}Button", Bins.PlaceOf(side), ButtonSize).Add(new Button(() => Tap(side)) { Swallows = false });
        }
    }

    protected override void OnStep()
    {
        if (Input.Touches is not [{ Kind: FingerKind.Pointer } touch, ..])
        {
            // Pushed back for as long as no finger is down, so it runs a moment into the next touch.
            CancelCalls(UnBlockInputBlock);
            Delay(UnblockSeconds, UnBlockInputBlock);
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            (touchStartPos, touchBlock) = (touch.Position, false);
        }
        else if (touch.Phase == TouchPhase.Moved && !touchBlock && Vec2.Distance(touchStartPos, touch.Position) > SwipePixels)
        {
            Swipe(touch.Position.X - touchStartPos.X);
        }
    }

    private void Swipe(float across)
    {
        // Otherwise the end of a quick swipe on a bin would count as a tap as well.
        CancelCalls(UnBlockInputBlock);
        touchBlock = tapBlockWithSwiping = true;
        if (across != 0)
        {
            send(across > 0 ? Side.Right : Side.Left);
        }
    }

    private void Tap(Side side)
    {
        if (!tapBlockWithSwiping)
        {
            send(side);
        }
    }

    private void UnBlockInputBlock() => tapBlockWithSwiping = false;
}
