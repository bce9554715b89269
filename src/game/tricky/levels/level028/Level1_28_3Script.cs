namespace Zubi.Tricky.Puzzles;

/// <summary>On the window: knows how far the washing has come, and opens at a tap once the cloth is soapy.</summary>
internal sealed class Level1_28_3Script : LevelScript
{
    public required Picture finishSprite { get; init; }

    public bool soapedWater { get; set; }

    /// <summary>The cloth carries soapy water.</summary>
    public bool canClean { get; set; }

    protected override void OnFrame()
    {
        Data.clickAble = Data.ClickGoal = canClean && soapedWater;
        if (Data.goal)
        {
            Node.Show(finishSprite);
        }
    }
}
