namespace Zubi.MiniGames.McZubi;

/// <summary>The diner's grill with its embers and its heat gauge. It only shows things, so the game and the clip share it.</summary>
public sealed class Grill
{
    private const int Columns = 3;
    private const int Rows = 4;

    /// <summary>Rows are shifted left and right in turn, as a share of a step, which leaves room for larger meats.</summary>
    private const float Stagger = 0.25f;

    private const float GaugeSeconds = 1;
    private const float RedFromLevel = 6;

    private static readonly Vec2 GrateCentre = (0, -0.9f);
    private static readonly Vec2 SpotStep = (1.44f, 1.25f);
    private static readonly Vec2 GaugeCentre = (0, -4.67f);

    private readonly Sprite gaugeBg;
    private readonly Node needle;

    public Grill(Node parent, Func<bool> isPaused)
    {
        parent.AddBackdrop(MczubiArt.Diner);
        Picture[] embers = [MczubiArt.Embers1, MczubiArt.Embers2, MczubiArt.Embers3];
        var coals = parent.Child("Coals", GrateCentre);
        coals.Add(new FlipCoalAnimation([.. embers.Select(picture => coals.AddSprite(picture, Vec2.Zero, 5.21f))], isPaused));
        parent.AddSprite(MczubiArt.Grate, GrateCentre, 5.23f);

        gaugeBg = parent.AddSprite(MczubiArt.GaugeBand, GaugeCentre, 1.7f, Colour.Blue);
        parent.AddSprite(MczubiArt.GaugeMarks, GaugeCentre, 1.7f);
        needle = parent.AddSprite(MczubiArt.Needle, GaugeCentre, 1.25f).Node.Turned(NeedleAngle(1));
        Grate = parent.Child("Grate");
    }

    /// <summary>The places for meats, row by row from the top left.</summary>
    public static IReadOnlyList<Vec2> Spots { get; } =
    [
        .. from row in Enumerable.Range(0, Rows)
           from column in Enumerable.Range(0, Columns)
           let shift = row % 2 == 0 ? -Stagger : Stagger
           select GrateCentre + SpotStep * new Vec2(column - (Columns - 1) / 2f + shift, (Rows - 1) / 2f - row),
    ];

    /// <summary>The parent of the meats.</summary>
    public Node Grate { get; }

    public void ChangeGaugeValue(int level)
    {
        needle.TweenAngle(NeedleAngle(level), GaugeSeconds);
        gaugeBg.TweenColour(Colour.Lerp(Colour.Blue, Colour.Red, Maths.Clamp01(Maths.Remap(level, 0, RedFromLevel, 0, 1))), GaugeSeconds);
    }

    private static float NeedleAngle(int level) => -30 * level - 180;
}
