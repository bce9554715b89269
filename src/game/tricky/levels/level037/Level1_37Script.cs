namespace Zubi.Tricky.Puzzles;

/// <summary>
/// On the ball: a pinch sizes it, and while it fits the neck it falls out of a phone that has been upside down. On
/// water it floats, but while it is too big for the neck it sticks under the vase's shoulders; it falls against them
/// too when the phone is turned upside down, and back when it is turned again.
/// </summary>
internal sealed class Level1_37Script : LevelScript
{
    private const float Rise = 2.25f;
    private const float Speed = 2.25f;

    // World units. The big ball's top rises this far before the vase's shoulders hold it; a floating ball has this
    // share of its height under water.
    private const float ShoulderRise = 0.38f;
    private const float Submerged = 0.2f;
    private const float FloatSpeed = 0.8f;
    private const float FallSpeed = 3;
    private const float KnockHeight = 0.12f;
    private const float KnockSeconds = 0.35f;

    private Vec2 startPos;
    private Vec2 movePos;
    private bool startMove;
    private Func<float>? waterLine;
    private float shoulders;
    private bool stuck;

    public required float minSize { get; init; }
    public required float maxSize { get; init; }
    public required float goalSize { get; init; }

    protected override void OnStart()
    {
        startPos = Node.Position;
        movePos = Node.Position + Vec2.Up * Rise;
        shoulders = Node.Position.Y + Height + ShoulderRise;
        Node.Add(new PinchScaler { Min = minSize, Max = maxSize, Scaled = KeepReach });
    }

    protected override void OnFrame()
    {
        if (IsSolved)
        {
            return;
        }
        if (!startMove)
        {
            Rest();
        }
        if (!FitsTheNeck)
        {
            return;
        }
        startMove |= TiltTrigger.IsTilted(Tilt.UpsideDown);
        if (startMove)
        {
            Node.Position = Vec2.MoveTowards(Node.Position, movePos, Speed * Time.Delta);
        }
        if (Node.Position == movePos)
        {
            Node.Get<PinchScaler>().Enabled = false;
            Solve();
        }
    }

    /// <summary>Small enough to come out of the neck.</summary>
    public bool FitsTheNeck => Node.Scale.X <= goalSize;

    /// <summary>Water stands in the vase up to the height that this reads.</summary>
    public void FloatOn(Func<float> line) => waterLine = line;

    /// <summary>Knocks the ball against the shoulders that hold it, if they do.</summary>
    public void Jostle()
    {
        if (stuck)
        {
            Knock();
        }
    }

    private float Height => Node.Size.Y * Node.Scale.Y;

    // Upright, it floats on the water or lies on the vase's bottom; upside down, a ball too big to leave falls against the shoulders.
    private void Rest()
    {
        var tooBig = Node.Scale.X > goalSize;
        var upsideDown = tooBig && TiltTrigger.IsTilted(Tilt.UpsideDown);
        var bottom = upsideDown ? shoulders - Height : waterLine is { } line ? line() - Submerged * Height : startPos.Y;
        if (tooBig && bottom >= shoulders - Height)
        {
            bottom = shoulders - Height;
            if (!stuck && Node.Position.Y >= bottom)
            {
                Knock();
            }
        }
        stuck = tooBig && Node.Position.Y >= bottom;
        var speed = upsideDown || bottom < Node.Position.Y && waterLine is null ? FallSpeed : FloatSpeed;
        Node.Position = (Node.Position.X, Maths.MoveTowards(Node.Position.Y, bottom, speed * Time.Delta));
    }

    private void Knock() => Node.PunchPosition(Vec2.Down * KnockHeight, KnockSeconds, vibrato: 4);

    // The ball must not shrink away from under the cursor between two turns of the wheel.
    private void KeepReach(float scale)
    {
        var reach = Node.Size / scale;
        Node.HitBox(reach, offset: (0, (reach.Y - Node.Size.Y) / 2));
    }
}
