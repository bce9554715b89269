namespace Zubi.Tricky.Puzzles;

/// <summary>The castle trembles while it is shaken, and enough shaking turns the king's card over.</summary>
internal sealed class Level1_110Script : LevelScript
{
    private const int TicksPerTremble = 6;

    private int sinceTremble = TicksPerTremble;

    public required Node boy { get; init; }

    /// <summary>The cards the king hides in, which shake with the table.</summary>
    public required IReadOnlyList<Node> castle { get; init; }

    /// <summary>A shiver through every card, as a touch or a shake gives it.</summary>
    public void Tremble(float strength, float seconds)
    {
        foreach (var card in castle.Append(boy))
        {
            card.Shake(strength, seconds);
        }
    }

    protected override void OnAttach() => Node.Add(new ShakeDetector(ShowKing));

    protected override void OnFrame()
    {
        if (!IsSolved && Node.Get<ShakeDetector>().IsShaking && ++sinceTremble >= TicksPerTremble)
        {
            sinceTremble = 0;
            Tremble(0.05f, 2 * TicksPerTremble * Time.TickSeconds);
        }
    }

    private void ShowKing()
    {
        Sound_Manager.PlaySound(Sound.T110_CardShuffleSound);
        boy.Play();
        Solve(boy);
    }
}
