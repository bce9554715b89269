namespace Zubi.Tricky;

// Turns touches into grabs, drags, taps and rubs. All fingers share one held object.
public sealed partial class GameManager
{
    private const float TapSlackPixels = 8;

    private ObjectData? held;
    private Vec2 dragPosition;
    private bool isDrag;

    /// <summary>The object being held.</summary>
    public Node? interactingGameObject => held.OrNull()?.Node;

    public bool interact => held is not null;

    /// <summary>The current touch has stayed where it began.</summary>
    public bool tap { get; private set; }

    /// <summary>The current touch began on nothing that can be held.</summary>
    public bool emptyTouch { get; private set; }

    /// <summary>Where the last touch began, in screen pixels.</summary>
    public Vec2 touchStartPos { get; private set; }

    /// <summary>An object on its way back to its start slips out of the hand.</summary>
    public bool LetsGoOfReturningObjects { get; set; }

    private void TouchControls()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Kind == FingerKind.Pinch)
            {
                continue;
            }
            if (touch.Phase == TouchPhase.Began)
            {
                Grab(touch);
            }
            else if (touch.Phase == TouchPhase.Moved)
            {
                Move(touch);
            }
            else if (touch.IsOver)
            {
                LetGo(wasTap: tap && touch.Phase == TouchPhase.Ended);
            }
        }
        Carry();
    }

    private void Grab(Touch touch)
    {
        Marks.Ripple(touch.WorldPosition);
        (touchStartPos, tap) = (touch.Position, true);
        if (ObjectData.At(touch.WorldPosition) is not { } hit)
        {
            emptyTouch = true;
            return;
        }
        held?.IsLifted = false;
        (held, isDrag, dragPosition) = (hit, true, hit.Node.Position);
        hit.startTouch();
        if (hit.moveable)
        {
            Sound_Manager.PlaySound(Sound.GrabSfx);
        }
    }

    private void Move(Touch touch)
    {
        tap &= Vec2.Distance(touchStartPos, touch.Position) <= TapSlackPixels;
        if (!held.IsAlive())
        {
            return;
        }
        if (held.scratch)
        {
            held.decraseNumber();
        }
        if (held.moveable)
        {
            // A mouse can leave the window, where nobody could fetch the object back.
            var finger = new Vec2(Math.Clamp(touch.Position.X, 0, Screen.Width), Math.Clamp(touch.Position.Y, 0, Screen.Height));
            dragPosition = held.Node.ScreenToWorld(finger);
            held.IsLifted = true;
        }
    }

    private void LetGo(bool wasTap)
    {
        if (held.IsAlive())
        {
            held.IsLifted = false;
            if (held.moveable)
            {
                Sound_Manager.PlaySound(Sound.DropSfx);
            }
            if (wasTap)
            {
                held.clicked();
            }
            else
            {
                held.endOfThouch();
            }
        }
        held = null;
        tap = emptyTouch = isDrag = false;
    }

    private void Carry()
    {
        if (!isDrag || !held.IsAlive())
        {
            return;
        }
        if (LetsGoOfReturningObjects && held.returningStartPos)
        {
            held.canDetectCollision = isDrag = false;
        }
        else if (held.moveable)
        {
            held.Node.Position = dragPosition;
            // A tap never moves a thing, even one that lies outside the play area.
            if (!held.RoamsFreely && !tap)
            {
                held.Node.Position += held.Node.WorldBox.ShiftInto(PlayAreaInWorld(held.Node));
            }
        }
    }

    /// <summary>Where things left alone come to rest: the back of the floor, or the top of an answer panel that reaches higher.</summary>
    internal float Ground => MathF.Max(FloorBack, Camera.ScreenToWorld((0, Ui.PlayArea.Bottom)).Y);

    /// <summary>The play area in the world, as a node sees it.</summary>
    internal Box PlayAreaInWorld(Node node)
    {
        var area = Ui.PlayArea;
        return Box.Enclosing([node.ScreenToWorld((area.Left, area.Bottom)), node.ScreenToWorld((area.Right, area.Top))]);
    }
}
