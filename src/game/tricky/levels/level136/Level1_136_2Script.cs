namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the level when all the shapes are in the toy.</summary>
internal sealed class Level1_136_2Script : LevelScript
{
    private const int ShapeCount = 4;

    public int placedObjectCounter { get; set; }

    protected override void OnFrame()
    {
        if (placedObjectCounter >= ShapeCount)
        {
            Solve();
        }
    }
}
