namespace Zubi.Tricky.Puzzles;

/// <summary>Solves the level once all things that fly have been tapped with no wrong tap between them.</summary>
internal sealed class Level_131Script : LevelScript
{
    public List<Level_131_2Script> trueObjects { get; } = [];

    public void Click(bool flies)
    {
        if (!flies)
        {
            ResetClick();
        }
        else if (trueObjects.TrueForAll(thing => thing.Clicked))
        {
            Solve();
        }
    }

    public void ResetClick() => trueObjects.ForEach(thing => thing.Forget());
}
