namespace Zubi.Tricky;

// What the object does by itself: its timers, the way back and the bobbing.
public sealed partial class ObjectData
{
    private const float TouchEndSeconds = 0.5f;
    private const int TouchEndTicks = 2;
    private const float ReturnDelay = 0.2f;
    private const float DetectionSeconds = 0.3f;
    private const float ClickSeconds = 0.1f;
    private const float BobSpeed = 0.1f;

    public Vec2 startPos;
    public bool returningStartPos;

    /// <summary>Set from the drop until the object is back.</summary>
    public bool returnStartPosTimer;

    public bool canDetectCollision;
    public bool stopIdleAnimation;

    private bool startDetectCollisionTimer;
    private bool isSinking;
    private float idleAnimationSpeed;
    private float minY;
    private float maxY;
    private float returnTimer;
    private float detectionTimer;
    private float clickAbleTimer;
    private float touchendTimer;
    private long releasedAtTick;

    /// <summary>Hangs the bobbing from the present height. Call it after moving the object.</summary>
    public void CalculateIdleAnimationXY() => (minY, maxY) = (Node.Position.Y + Rand.Decoration.Real(-0.06f, -0.03f), Node.Position.Y);

    protected override void OnFirstFrame()
    {
        if (Node.Tag == Tag)
        {
            Node.Layer = Layer;
        }
        CalculateIdleAnimationXY();
        idleAnimationSpeed = Rand.Decoration.Real(0.6f, 0.9f);
        (startNumber, startPos) = (number, Node.Position);
        canDetectCollision |= DetectCollision;
    }

    protected override void OnStep()
    {
        touchend = touchend && !HasRunOut(ref touchendTimer, TouchEndSeconds);
        touchend2 &= Time.Tick - releasedAtTick < TouchEndTicks;
        clickedOneTime = clickedOneTime && !HasRunOut(ref clickAbleTimer, ClickSeconds);
        numberText?.Text = number.AsText();
        if (number <= 0)
        {
            solved();
        }
        Return();
        TimeDetection();
        if (moveable && idleAnimation && !stopIdleAnimation)
        {
            Bob();
        }
    }

    private static bool HasRunOut(ref float timer, float seconds)
    {
        timer += Time.Delta;
        var hasRunOut = timer > seconds;
        timer = hasRunOut ? 0 : timer;
        return hasRunOut;
    }

    private void Return()
    {
        if (returningStartPos && Node.Position == startPos)
        {
            canDetectCollision = true;
            returningStartPos = returnStartPosTimer = false;
            returnTimer = 0;
            stopIdleAnimation &= !idleAnimation;
        }
        else if (returningStartPos)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, startPos, speed * Time.Delta);
        }
        if (returnStartPosTimer && !goal && HasRunOut(ref returnTimer, ReturnDelay))
        {
            returningStartPos = true;
        }
    }

    private void TimeDetection()
    {
        if (startDetectCollisionTimer && canDetectCollision && HasRunOut(ref detectionTimer, DetectionSeconds))
        {
            startDetectCollisionTimer = canDetectCollision = false;
        }
        canDetectCollision |= DetectCollision && !returningStartPos && Node.Position == startPos;
    }

    private void Bob()
    {
        if (isSinking ? Node.Position.Y >= minY : Node.Position.Y <= maxY)
        {
            Node.Position += (isSinking ? Vec2.Down : Vec2.Up) * (BobSpeed * idleAnimationSpeed * Time.Delta);
        }
        else
        {
            isSinking = !isSinking;
        }
    }
}
