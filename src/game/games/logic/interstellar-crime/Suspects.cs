using static Zubi.InterstellarCrimeArt;

namespace Zubi.MiniGames.InterstellarCrime;

public static class Suspects
{
    /// <summary>Each differs from the rest in shape and features as well as in colour.</summary>
    public static IReadOnlyList<Picture> allCriminals { get; } =
    [
        SuspectCyclops, SuspectBandit, SuspectTriclops, SuspectPirate, SuspectBaron, SuspectPunk,
        SuspectSnail, SuspectBrute, SuspectBoffin, SuspectWhiskers, SuspectSquid, SuspectYeti,
    ];
}
