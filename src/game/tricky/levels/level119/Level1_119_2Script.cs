namespace Zubi.Tricky.Puzzles;

/// <summary>On an apple: it falls, can be picked up once it has landed, and flies to its place in the basket.</summary>
internal sealed class Level1_119_2Script : LevelScript
{
    private const float FallHeight = 3;
    private const float FallRate = 8;
    private const float FlightSpeed = 8;

    // The fall eases out for a second after it looks over, and a hand that comes then must not earn the cross.
    private const float LandedWithin = 0.01f;

    private Vec2 destination;

    /// <summary>It is falling.</summary>
    public bool canMove { get; set; }

    public bool moveToBasket { get; private set; }

    public void FlyTo(Vec2 place)
    {
        (destination, moveToBasket) = (place, true);
        Node.Settle();
    }

    protected override void OnStart() => destination = Node.Position + Vec2.Down * FallHeight;

    protected override void OnFrame()
    {
        if (moveToBasket)
        {
            Node.StepTowards(destination, FlightSpeed);
        }
        else if (canMove)
        {
            Node.Position = Vec2.Lerp(Node.Position, destination, FallRate * Time.Delta);
            if (Vec2.Distance(Node.Position, destination) < LandedWithin)
            {
                (Node.Position, Data.moveable, Data.wrongObject, canMove) = (destination, true, false, false);
            }
        }
    }
}
