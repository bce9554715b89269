namespace Zubi.Tricky.Puzzles;

/// <summary>On its way back after a drop, an apple is eaten if it meets Mike, and earns the cross if it meets another apple.</summary>
internal sealed class Apple : LevelScript
{
    public const string Name = "apple";

    private const float SecondsBetweenCrosses = 0.5f;

    private float collisionTimer;

    protected override void OnFrame() => collisionTimer += Time.Delta;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Data.returningStartPos)
        {
            return;
        }
        if (other.Node.Find<Level1_17Script>() is { } boy)
        {
            boy.Eat(Node);
        }
        else if (other.Node.Name == Name && collisionTimer > SecondsBetweenCrosses)
        {
            collisionTimer = 0;
            Fail();
        }
    }
}
