namespace Zubi.Tricky.Puzzles;

/// <summary>On the spring: it stretches as it is pulled, and stays stretched after a full pull.</summary>
internal sealed class Level1_93Script(SwipeDetector pull) : LevelScript
{
    private const float HalfPullPixels = 20;
    private const float FullPullPixels = 40;

    public required Picture well1 { get; init; }
    public required Picture well2 { get; init; }
    public required Picture well3 { get; init; }

    public bool spriteactivated { get; private set; }

    protected override void OnFrame()
    {
        spriteactivated |= pull.Distance >= FullPullPixels;
        Node.Show(spriteactivated ? well3 : pull.Distance >= HalfPullPixels ? well2 : well1);
    }
}
