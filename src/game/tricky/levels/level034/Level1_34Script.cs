namespace Zubi.Tricky.Puzzles;

/// <summary>Lays a bridge plank by plank, for a boy who has been flicked at the swamp.</summary>
internal sealed class Level1_34Script : LevelScript
{
    private const float SecondsPerPlank = 0.04f;

    public required Node Bride { get; init; }
    public required Picture[] bridges { get; init; }

    public void ShowBridge()
    {
        Bride.Active = true;
        Bride.Animated(bridges, SecondsPerPlank, once: true).Play();
        Solve();
    }
}
