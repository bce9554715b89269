namespace Zubi.Tricky.Puzzles;

/// <summary>On Mike: he is a size taller for each apple eaten, and takes the ball when none is left.</summary>
internal sealed class Level1_17Script : LevelScript
{
    private static readonly Vec2 UnderTheBall = (-0.85f, -0.18f);

    private int eatenApple;

    /// <summary>Mike by the number of apples eaten: one more than there are apples.</summary>
    public required Node[] BoySprite { get; init; }

    public required Node blueball { get; init; }

    public void Eat(Node apple)
    {
        apple.Destroy();
        eatenApple++;
        ShowAge();
        BoySprite[eatenApple].Nudge();
        Node.Sparkle(Vec2.Zero);
    }

    protected override void OnAttach() => ShowAge();

    protected override void OnFrame()
    {
        if (!IsSolved && Scenes.Find(Apple.Name) is null)
        {
            blueball.Active = false;
            Node.Position = BoySprite[eatenApple].Position = UnderTheBall;
            Solve();
        }
    }

    private void ShowAge()
    {
        foreach (var (age, picture) in BoySprite.Index())
        {
            picture.Active = age == eatenApple;
        }
        (Node.Position, Node.Size) = (BoySprite[eatenApple].Position, BoySprite[eatenApple].Size);
    }
}
