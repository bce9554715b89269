/*
 * Sparkles at each tap on a sheep and, at the fifth, shows its halo and stunned picture.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>On a sheep: the fifth tap dazes it for good.</summary>
internal sealed class Level1_46Script : LevelScript
{
    private const int TapsToDaze = 5;

    public required Picture stunnedSheep { get; init; }
    public required Node headStar { get; init; }

    public bool stars => headStar.Active;

    protected override void OnStart() => Data.Tapped += () => Node.Sparkle((0, Node.Size.Y / 2), count: 2);

    protected override void OnFrame()
    {
        // The halo's active flag doubles as the record of being dazed, so this runs once and the
        // halo must start hidden.
        if (!stars && Data.ClickCounter >= TapsToDaze)
        {
            headStar.Active = true;
            Node.Show(stunnedSheep);
            Node.Wobble();
        }
    }
}
