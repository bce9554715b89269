namespace Zubi.Tricky.Puzzles;

/// <summary>Keeps the train's three places, and judges the row.</summary>
internal sealed class Level1_85Script : LevelScript
{
    public required Vec2[] vectors { get; init; }
    public List<Level1_85_2Script> Numbers { get; } = [];

    /// <summary>There are as many places as numbers, so one that has none always finds one.</summary>
    public int FirstFreePlace => Enumerable.Range(0, vectors.Length).First(place => Numbers.All(number => number.currentLoc != place));

    private bool canGoal => Numbers.All(number => number.objectOnGoalPos);

    public void ConfirmAction()
    {
        Node.Judge(canGoal);
        if (!canGoal)
        {
            Numbers.ForEach(number => number.SendBack());
        }
    }
}
