/*
 * Moves one object on by a step at a time once the hand has set it going. Methods such as
 * endOfThouch and clicked raise flags and zero timers; OnStep runs these down, then carries the
 * object back, lets it fall or bobs it. A pending return rules out a fall, and a solved object
 * starts neither. TimeDetection bounds the spell in which OnTriggerStay may judge what the object
 * lies on.
 */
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
    private const float Gravity = 25;

    private const float ShadowShare = 0.85f;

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
    /// <summary>
    /// Where the hand let go, kept until Fall has judged that drop; null means that no drop is
    /// waiting.
    /// </summary>
    private Vec2? leftAt;
    private float fallSpeed;
    private bool isFalling;

    /// <summary>Hangs the bobbing from the present height. Call it after moving the object.</summary>
    public void CalculateIdleAnimationXY() => (minY, maxY) = (Node.Position.Y + Rand.Decoration.Real(-0.06f, -0.03f), Node.Position.Y);

    protected override void OnFirstFrame()
    {
        // ObjectData.At looks on this layer, so a tagged node must be on it to be held.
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
        // The && runs the timer only while its flag is up, and endOfThouch zeroes it, so a new
        // drop gets its full time.
        touchend = touchend && !HasRunOut(ref touchendTimer, TouchEndSeconds);
        // Released at tick 100, it still holds at 101 and ends at 102.
        touchend2 &= Time.Tick - releasedAtTick < TouchEndTicks;
        clickedOneTime = clickedOneTime && !HasRunOut(ref clickAbleTimer, ClickSeconds);
        numberText?.Text = number.AsText();
        if (number <= 0)
        {
            solved();
        }
        Return();
        Fall();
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
        // The test is exact, so it relies on MoveTowards ending on startPos itself.
        if (returningStartPos && Node.Position == startPos)
        {
            // Back where it came from: it says so, since nothing took it.
            Node.Wobble();
            canDetectCollision = true;
            returningStartPos = returnStartPosTimer = false;
            returnTimer = 0;
            // Lets an object with idleAnimation bob again; for others the flag keeps its value.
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

    /// <summary>
    /// Once the drop targets have had their look, a thing that nothing took, moved or settled drops onto the floor, and its
    /// shadow goes where it lands.
    /// </summary>
    private void Fall()
    {
        // Being held, solved or due back cancels both a waiting drop and a fall under way.
        if (touching || goal || !moveable || returnStartPosTimer)
        {
            (leftAt, isFalling) = (null, false);
            return;
        }
        // Released at tick 100, a drop is judged at 103, when touchend2 has already ended.
        if (leftAt is { } dropped && Time.Tick - releasedAtTick > TouchEndTicks)
        {
            leftAt = null;
            // leftAt is already cleared, so a drop that fails this test is not judged again later.
            if (Node.Position != dropped || Manager.paused)
            {
                return;
            }
            (isFalling, fallSpeed) = (Node.WorldBox.Bottom > Manager.Ground, 0);
            if (!isFalling)
            {
                Land();
            }
        }
        if (isFalling)
        {
            fallSpeed += Gravity * Time.Delta;
            var height = Node.WorldBox.Bottom - Manager.Ground;
            // The cap stops it at the ground: with a Delta of 0.02 the first step is 25 × 0.02 ×
            // 0.02 = 0.01, but only 0.005 if no more height is left.
            Node.Position += Vec2.Down * MathF.Min(fallSpeed * Time.Delta, height);
            if (height <= fallSpeed * Time.Delta)
            {
                isFalling = false;
                Land();
            }
        }
    }

    private void Land()
    {
        var foot = new Vec2(Node.WorldBox.Centre.X, Node.WorldBox.Bottom);
        // A later landing moves the object's existing shadow instead of adding a second.
        if (Scenes.FindScripts<FloorShadow>().Find(shadow => shadow.Owner == Node) is { } shadow)
        {
            shadow.Node.Position = foot;
        }
        else if (Node.Parent is { } parent)
        {
            var cast = parent.AddShadow(foot, Node.Size.X * ShadowShare).Node.With(new FloorShadow(Node));
            cast.SiblingIndex = Node.SiblingIndex;
        }
    }

    private void TimeDetection()
    {
        // The return starts about 0.2 s after the drop and this closes at about 0.3 s, which
        // leaves OnTriggerStay some 0.1 s to judge.
        if (startDetectCollisionTimer && canDetectCollision && HasRunOut(ref detectionTimer, DetectionSeconds))
        {
            startDetectCollisionTimer = canDetectCollision = false;
        }
        canDetectCollision |= DetectCollision && !returningStartPos && Node.Position == startPos;
    }

    private void Bob()
    {
        // It may pass a limit by less than one step, then spends a step turning round.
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
