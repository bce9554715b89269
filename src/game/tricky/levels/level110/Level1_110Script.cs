namespace Zubi.Tricky.Puzzles;

/// <summary>Enough shaking turns the king's card over.</summary>
internal sealed class Level1_110Script : LevelScript
{
    public required Node boy { get; init; }

    protected override void OnAttach() => Node.Add(new ShakeDetector(ShowKing));

    private void ShowKing()
    {
        Sound_Manager.PlaySound(Sound.T110_CardShuffleSound);
        boy.Play();
        Solve(boy);
    }
}
