namespace Zubi.MiniGames.InterstellarCrime;

/// <summary>What a level asks and pays.</summary>
/// <param name="ufoDuration">The UFO shakes once more than this, for a second each time.</param>
/// <param name="endSceneCriminalCount">The suspects in the line-up.</param>
public sealed record CrimeLevel(int Number, int ufoDuration, int endSceneCriminalCount, float pointMultipler)
{
    private const int FirstWithTwoCriminals = 6;

    public int Criminals => Number >= FirstWithTwoCriminals ? 2 : 1;
    public float PointsPerPick => pointMultipler * endSceneCriminalCount * 100 * Number;

    public static CrimeLevel Of(int level) => level switch
    {
        <= 3 => new(level, 4, level + 2, 1),
        <= 6 => new(level, 3, level - 1, 1.5f),
        <= 9 => new(level, 2, level - 4, 2),
        _ => new(level, 2, 6, 2),
    };
}
