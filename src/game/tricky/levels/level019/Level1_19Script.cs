namespace Zubi.Tricky.Puzzles;

/// <summary>On a flame: it shrinks with each tap, and the sixth puts it out.</summary>
internal sealed class Level1_19Script : LevelScript
{
    public const string Flame = "flame";

    private const int TapsSurvived = 5;
    // Enough that a single pat is seen to tell.
    private const float ShrinkPerTap = 0.12f;

    protected override void OnFrame()
    {
        Node.SetScale(1 - Data.ClickCounter * ShrinkPerTap);
        if (Data.ClickCounter > TapsSurvived)
        {
            Node.Parent?.Sparkle(Node.LocalPosition, picture: Stock.Cloud);
            Node.Destroy();
        }
    }
}
