namespace Zubi.Tricky.Puzzles;

/// <summary>Ends the level when every box has come to rest in the colour on its tag.</summary>
internal sealed class Level1_144Script : LevelScript
{
    private static readonly Colour[] Wanted = [Colour.Green, Colour.Blue, Colour.Red];

    public List<Level1_144_2Script> boxs { get; } = [];

    public void CheckGoal()
    {
        if (!boxs.Exists(box => box.inputBlock) && boxs.Select(box => box.Colour).SequenceEqual(Wanted))
        {
            Solve();
        }
    }
}
