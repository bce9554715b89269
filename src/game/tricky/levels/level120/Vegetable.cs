namespace Zubi.Tricky.Puzzles;

/// <summary>Goes to its place on a shelf once it has touched the open fridge.</summary>
internal sealed class Vegetable(FridgeDoor fridge, Vec2 place) : LevelScript
{
    private const float Speed = 2;
    private const float ScaleInside = 0.5f;

    /// <summary>It is on its way in, or inside.</summary>
    public bool canMove { get; private set; }

    /// <summary>It is inside.</summary>
    public bool moved { get; private set; }

    public void PutBack()
    {
        canMove = moved = Data.stopIdleAnimation = false;
        Node.Returns().Scaled(1).Position = Data.startPos;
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
        }
    }
}
