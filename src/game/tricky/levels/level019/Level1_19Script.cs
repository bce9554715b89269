namespace Zubi.Tricky.Puzzles;

/// <summary>On a flame: it shrinks with each tap, and the sixth puts it out.</summary>
internal sealed class Level1_19Script : LevelScript
{
    public const string Flame = "flame";

    private const int TapsSurvived = 5;
    private const float ShrinkPerTap = 0.09f;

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
