namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the nine: a touch that ends on something stands it on its head, and the sum is then six. A finger that takes
/// hold of it turns it as it goes round the nine's middle, and so do two fingers that twist, so that whoever tries to
/// turn it sees it follow. A twist on the ball with the nine rocks this nine instead, the one that can turn.
/// </summary>
internal sealed class Level1_109_2Script(Level1_109Script manager, Node ball) : LevelScript
{
    private const float TurnSeconds = 0.5f;
    private const float TurnedSine = 0.98f;
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    // World units. A touch that begins this near the nine's middle holds it; nearer than the steady radius a single
    // finger's angle jumps about, so it turns nothing there.
    private const float Reach = 1.3f;
    private const float SteadyRadius = 0.3f;
    private const float BallReach = 0.75f;
    private const float TwistDistance = 0.3f;
    private const float RockDegrees = 25;
    private const float RockSeconds = 0.8f;

    private readonly HashSet<long> holding = [];
    private readonly Dictionary<long, Vec2> onBall = [];
    private float? gripAngle;
    private int gripFingers;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        foreach (var touch in touches.Where(touch => touch.Phase == TouchPhase.Began))
        {
            TakeHold(touch);
        }
        Follow(touches);
        // The ball is a button, which keeps its touches from the scene's.
        foreach (var touch in Input.TouchesIncludingUi)
        {
            WatchBall(touch);
        }

        if (LetGo(touches) || (touches is [{ Phase: TouchPhase.Ended } first, ..] && (Data.touchend || Physics.At(first.WorldPosition) is not null)))
        {
            StandOnHead();
        }
        if (Maths.SinDegrees(Node.Angle / 2) > TurnedSine)
        {
            manager.finalNumber = 6;
        }
    }

    /// <summary>Whether a finger that held the nine, or twisted it with one that holds it, has just lifted.</summary>
    private bool LetGo(IReadOnlyList<Touch> touches)
    {
        var letGo = false;
        foreach (var touch in touches.Where(touch => touch.IsOver))
        {
            letGo |= holding.Remove(touch.Id) || holding.Count > 0;
        }
        return letGo;
    }

    private Vec2 Middle => Node.ToWorld(Node.LocalBox.Centre);

    private void TakeHold(Touch touch)
    {
        if (Vec2.Distance(touch.WorldPosition, Middle) < Reach)
        {
            holding.Add(touch.Id);
            Node.KillTweens();
        }
    }

    /// <summary>Turns the nine by as much as the grip turned since the last frame.</summary>
    private void Follow(IReadOnlyList<Touch> touches)
    {
        var live = touches.Where(touch => !touch.IsOver).ToList();
        float? angle = null;
        if (holding.Count > 0 && live.Count >= 2)
        {
            angle = (live[1].WorldPosition - live[0].WorldPosition).Angle;
        }
        else if (live.Exists(touch => holding.Contains(touch.Id)))
        {
            var finger = live.First(touch => holding.Contains(touch.Id)).WorldPosition - Middle;
            angle = finger.Length > SteadyRadius ? finger.Angle : null;
        }

        if (angle is { } now && gripAngle is { } before && gripFingers == live.Count)
        {
            Node.Angle += (float)Math.IEEERemainder(now - before, FullTurn);
        }
        gripAngle = angle;
        gripFingers = live.Count;
    }

    private void WatchBall(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && Vec2.Distance(touch.WorldPosition, ball.ToWorld(Vec2.Zero)) < BallReach)
        {
            onBall[touch.Id] = touch.WorldPosition;
        }
        else if (!onBall.ContainsKey(touch.Id))
        {
            return;
        }
        if (touch.IsOver)
        {
            onBall.Remove(touch.Id);
        }
        else if (Vec2.Distance(touch.WorldPosition, onBall[touch.Id]) > TwistDistance)
        {
            onBall.Remove(touch.Id);
            ball.Wobble();
            Node.PunchAngle(RockDegrees, RockSeconds, vibrato: 3);
        }
    }

    /// <summary>Goes on the short way round to a half turn, from wherever a finger left it.</summary>
    private void StandOnHead()
    {
        var angle = Node.Angle % FullTurn;
        Node.Angle = angle < 0 ? angle + FullTurn : angle;
        Node.TweenAngle(HalfTurn, TurnSeconds);
    }
}
