namespace Zubi.Tricky.Puzzles;

/// <summary>Goes to its place on a shelf once it has touched the open fridge, and its shadow goes on to that shelf.</summary>
internal sealed class Vegetable(FridgeDoor fridge, Vec2 place) : LevelScript
{
    private const float Speed = 2;
    private const float ScaleInside = 0.5f;

    private Node? shadow;
    private float shadowHome;

    /// <summary>It is on its way in, or inside.</summary>
    public bool canMove { get; private set; }

    /// <summary>It is inside.</summary>
    public bool moved { get; private set; }

    public Node PutBack()
    {
        canMove = moved = Data.stopIdleAnimation = false;
        Node.Returns().Scaled(1).Position = Data.startPos;
        shadow?.Position = (shadow.Position.X, shadowHome);
        return Node;
    }

    protected override void OnStart()
    {
        shadow = Node.Parent?.Children.FirstOrDefault(child => child.Find<FloorShadow>()?.Owner == Node);
        shadowHome = shadow?.Position.Y ?? 0;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node == fridge.Node && fridge.doorOpen && !Data.returningStartPos)
        {
            canMove = true;
            Data.returnStartPos = Data.returnStartPosTimer = false;
        }
    }

    protected override void OnFrame()
    {
        if (canMove && !moved)
        {
            Node.SetScale(ScaleInside);
            moved = !Data.touching && Node.Settle().StepTowards(place, Speed);
            if (moved)
            {
                shadow?.Position = (shadow.Position.X, place.Y - Node.Size.Y * ScaleInside / 2);
            }
        }
    }
}
