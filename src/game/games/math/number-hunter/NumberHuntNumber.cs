namespace Zubi.MiniGames.NumberHunter;

/// <summary>A spacewalking Zubi who holds a digit, and drifts and turns in space. Its units are pixels.</summary>
/// <param name="range">Where it looks for the next point to drift to.</param>
public sealed class NumberHuntNumber(int digit, Colour ink, Box range, Random random) : Script
{
    private const float PixelsPerTick = 3;
    private const float DegreesPerTick = 0.2f;
    private const float ArrivalDistance = 5;
    private const int HalfTurn = 180;
    private const float Tiny = 0.1f;
    private const float ScaleSeconds = 0.15f;
    private const float VanishSeconds = 0.25f;

    private Vec2 randomMovePos;
    private int randomRotate;

    public int Digit => digit;

    /// <summary>The scale that it grows to.</summary>
    public float FullScale { get; init; } = 1;

    public static Vec2 RandomPoint(Box box, Random random) =>
        (random.Int((int)box.Left, (int)box.Right), random.Int((int)box.Bottom, (int)box.Top));

    public void Vanish()
    {
        Node.TweenScale(Tiny, ScaleSeconds);
        Node.Destroy(VanishSeconds);
    }

    /// <summary>Darts to another place.</summary>
    public void Move() => Node.TweenLocalPosition(RandomPoint(range, random), 1);

    /// <summary>A slower way to wander: waits, and then glides and turns to another place.</summary>
    public IEnumerable<Wait> MoveWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.TweenAngle(random.Int(0, HalfTurn), delay + 2);
        Node.TweenLocalPosition(RandomPoint(range, random), 3);
    }

    protected override void OnAttach()
    {
        Node.AddSprite(NumberHunterArt.Drifter, (0, 24), 390);

        // Every plate is drawn over every Zubi, so that a passing one hides as little as possible.
        var plate = Node.AddSprite(NumberHunterArt.Plate, (0, -40), 206).Node.Ordered(1);
        var isAmbiguous = digit is 6 or 9;
        plate.AddLabel(digit.AsText(), (0, isAmbiguous ? 11 : 1), Vec2.Zero, 124, ink, FontWeight.Black);
        if (isAmbiguous)
        {
            plate.AddPanel((0, -49), (62, 12), ink, Panel.Pill);
        }
        CreateRandomPos();
        Node.Scaled(Tiny).TweenScale(FullScale, ScaleSeconds);
    }

    protected override void OnStep()
    {
        if (Input.WasDevKeyPressed(Key.M))
        {
            Move();
        }
        if (Vec2.Distance(Node.LocalPosition, randomMovePos) < ArrivalDistance)
        {
            CreateRandomPos();
            return;
        }
        Node.LocalPosition = Vec2.MoveTowards(Node.LocalPosition, randomMovePos, PixelsPerTick);
        Node.Angle = Maths.MoveTowards(Node.Angle, randomRotate, DegreesPerTick);
    }

    private void CreateRandomPos() => (randomMovePos, randomRotate) = (RandomPoint(range, random), random.Int(0, HalfTurn));
}
