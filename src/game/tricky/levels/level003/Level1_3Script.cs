namespace Zubi.Tricky.Puzzles;

/// <summary>On the safe: the first tap opens it, and out comes the diamond.</summary>
internal sealed class Level1_3Script : LevelScript
{
    private const float DoorSeconds = 1;

    // Long enough to see the diamond lying in the open safe before it goes to her.
    private const float InTheSafeSeconds = 0.7f;

    private bool safeOpened;

    public required Template diamond { get; init; }
    public required Node woman { get; init; }

    protected override void OnFrame()
    {
        if (Data.clickedOneTime && !safeOpened)
        {
            safeOpened = true;
            Run(Open());
        }
    }

    private IEnumerable<Wait> Open()
    {
        Node.Play();
        yield return Wait.Seconds(DoorSeconds);
        var gem = Scenes.Instantiate(diamond, Node.Position).PopIn();
        gem.TweenJump(woman.Position + (1, 0.4f), height: 1, seconds: 0.6f).After(InTheSafeSeconds);
        Solve();
    }
}
