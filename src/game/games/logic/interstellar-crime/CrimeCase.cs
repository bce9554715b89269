namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>One round's faces, as numbers: those that flee, and the line-up from its first spot to its last.</summary>
public sealed record CrimeCase(IReadOnlyList<int> Criminals, IReadOnlyList<int> LineUp)
{
    public static CrimeCase Draw(CrimeLevel level, int faces, Random random)
    {
        var suspects = random.Shuffled(Enumerable.Range(0, faces))[..level.endSceneCriminalCount];
        return new(suspects[..level.Criminals], random.Shuffled(suspects));
    }
}
