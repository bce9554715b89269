namespace Zubi.MiniGames.McZubi;

/// <param name="burnDuration">Seconds from raw to burnt.</param>
public sealed record MeatType(float burnDuration, Picture Raw, Picture Cooked, Picture Burnt)
{
    /// <summary>The share of its time after which any meat is cooked: where the green zone of the ring begins.</summary>
    private const float CookedFrom = 0.625f;

    public static readonly MeatType Sausage = new(3, MczubiArt.SausageRaw, MczubiArt.SausageCooked, MczubiArt.SausageBurnt);
    public static readonly MeatType Steak = new(5, MczubiArt.SteakRaw, MczubiArt.SteakCooked, MczubiArt.SteakBurnt);
    public static readonly MeatType Meatball = new(4, MczubiArt.MeatballRaw, MczubiArt.MeatballCooked, MczubiArt.MeatballBurnt);

    public static IReadOnlyList<MeatType> All { get; } = [Sausage, Steak, Meatball];

    public FlipMeatStatus StatusAfter(float seconds) => (seconds / burnDuration) switch
    {
        >= 1 => FlipMeatStatus.burntOut,
        >= CookedFrom => FlipMeatStatus.cooked,
        _ => FlipMeatStatus.raw,
    };
}
