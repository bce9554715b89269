namespace Zubi.Tricky;

/// <summary>
/// What a thing in a puzzle does when it is held, tapped, dropped or rubbed. Scenes set its flags with the verbs of
/// <see cref="Handling"/>; level scripts may read and change all of it. This file: its settings, and its answers to the hand.
/// </summary>
public sealed partial class ObjectData : Script, IPointerShaped
{
    /// <summary>Only an object with this tag can be held.</summary>
    public const string Tag = "interactable";

    public const string Layer = "interact";

    private const float RubPixels = 7;
    private const int LiftOrder = 200;

    /// <summary>Two of these solve the level when one is dropped on the other; see <see cref="DetectCollision"/>.</summary>
    public bool goalObject;

    /// <summary>A tap solves the level.</summary>
    public bool ClickGoal;

    /// <summary>A tap shows the cross.</summary>
    public bool wrongObject;

    public bool moveable;

    /// <summary>A moveable object bobs while it is not held.</summary>
    public bool idleAnimation;

    public bool returnStartPos;

    /// <summary>A tap sets <see cref="clickedOneTime"/>.</summary>
    public bool clickAble;

    /// <summary>As it starts back after a drop, the object judges what it lies on: a goal solves, anything else is wrong.</summary>
    public bool DetectCollision;

    /// <summary>The tick appears at the manager's object instead of this one.</summary>
    public bool TrueTickOnCenter;

    /// <summary>The tick appears on this thing instead, where the one solved would hide what the player has won.</summary>
    public Node? TickOn;

    /// <summary>Rubbing counts <see cref="number"/> down; at 0 the level is solved.</summary>
    public bool scratch;

    /// <summary>Taps are counted in <see cref="ClickCounter"/>.</summary>
    public bool CalculateClicked;

    /// <summary>It keeps its place among the layers while it is dragged, instead of passing over everything.</summary>
    public bool KeepsDepth;

    /// <summary>Let go where nothing takes it, it drops onto the floor unless it already stands on it; see <see cref="Fall"/>.</summary>
    public bool FallsWhenLeft;

    /// <summary>It may be carried over the bars and the question, for a level whose trick lies there.</summary>
    public bool RoamsFreely;

    public int number = 100;
    public int startNumber;
    public Label? numberText;

    /// <summary>Units a second on the way back.</summary>
    public float speed = 5;

    /// <summary>This object has solved the level.</summary>
    public bool goal;

    public int ClickCounter;

    /// <summary>Tapped within the last 0.1 s.</summary>
    public bool clickedOneTime;

    public bool touching;

    /// <summary>Dropped within the last 0.5 s.</summary>
    public bool touchend;

    /// <summary>Dropped within the last two frames, of which at least one has a physics step.</summary>
    public bool touchend2;

    public event Action? Tapped;

    /// <summary>Let go after a drag.</summary>
    public event Action? Dropped;

    /// <summary>Let go after a drag that moved nothing. Unless something answers, the thing wobbles.</summary>
    public event Action? DraggedInVain;

    internal bool IsLifted
    {
        get;
        set
        {
            if (field != value && (field || !KeepsDepth))
            {
                field = value;
                Node.Order += value ? LiftOrder : -LiftOrder;
            }
        }
    }

    /// <summary>A hand over what the level's hand can take, and a grabbing one while carrying it.</summary>
    public PointerShape PointerShape => Node.Tag != Tag ? PointerShape.Arrow
        : moveable && touching ? PointerShape.Grabbing
        : PointerShape.Hand;

    private (Vec2 Position, float Angle) grabbedAt;

    private GameManager Manager => field ??= GameManager.Of(Node);

    /// <summary>The topmost object that can be held at a world point.</summary>
    public static ObjectData? At(Vec2 point) => Physics.At(point, Layer)?.Node is { Tag: Tag } node ? node.Find<ObjectData>() : null;

    /// <summary>Ends the level with the tick on this object. Harmless twice.</summary>
    public void solved()
    {
        goal = true;
        returningStartPos = false;
        Manager.Solve(TickOn ?? (TrueTickOnCenter ? Manager.Node : Node));
    }

    public void startTouch()
    {
        grabbedAt = (Node.Position, Node.Angle);
        canDetectCollision |= DetectCollision;
        stopIdleAnimation |= idleAnimation;
        touching = true;
    }

    public void clicked()
    {
        touching = false;
        Node.Nudge();
        if (clickAble)
        {
            (clickedOneTime, clickAbleTimer) = (true, 0);
        }
        if (ClickGoal)
        {
            solved();
        }
        if (wrongObject)
        {
            Node.Wobble();
            Manager.FailCrossSpawn(Node);
        }
        if (CalculateClicked)
        {
            ClickCounter++;
        }
        Tapped?.Invoke();
    }

    public void endOfThouch()
    {
        (touchend, touchendTimer, touchend2, touching) = (true, 0, true, false);
        releasedAtTick = Time.Tick;
        leftAt = FallsWhenLeft && moveable ? Node.Position : null;
        number = startNumber;
        returnStartPosTimer |= returnStartPos;
        startDetectCollisionTimer |= DetectCollision;
        Dropped?.Invoke();

        // A drag that moved nothing still gets an answer.
        if (!moveable && (Node.Position, Node.Angle) == grabbedAt)
        {
            (DraggedInVain ?? Node.Wobble)();
        }
    }

    public void decraseNumber()
    {
        if (!goal && Input.Touches is [{ Delta: var (x, y) }, ..] && MathF.Max(MathF.Abs(x), MathF.Abs(y)) > RubPixels)
        {
            number--;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!DetectCollision || !returningStartPos || !canDetectCollision || other.Node.Find<ObjectData>() is not { } met)
        {
            return;
        }
        if (goalObject && met.goalObject)
        {
            solved();
        }
        else
        {
            Manager.FailCrossSpawn(Node);
            canDetectCollision = false;
        }
    }
}
