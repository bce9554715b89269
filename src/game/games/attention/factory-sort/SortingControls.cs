namespace Zubi.MiniGames.FactorySort;

/// <summary>Reads a swipe anywhere, or a tap on a bin, as the side to send the front box to.</summary>
public sealed class SortingControls(Action<Side> send) : Script
{
    private const float SwipePixels = 50;

    private static readonly Vec2 ButtonSize = (2.7f, 2.6f);

    private Vec2 touchStartPos;
    private bool touchBlock;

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
            return;
        }
        if (touch.Phase == TouchPhase.Began)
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
        touchBlock = true;
        if (across != 0)
        {
            send(across > 0 ? Side.Right : Side.Left);
        }
    }

    private void Tap(Side side)
    {
        // The end of a swipe on a bin is no tap.
        if (!touchBlock)
        {
            send(side);
        }
    }
}
