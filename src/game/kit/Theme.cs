namespace Zubi.Kit;

/// <summary>The game's colours, and the rules by which its text fits.</summary>
public static class Theme
{
    /// <summary>No text shrinks below this to fit: where a translation is longer, its box grows instead.</summary>
    public const float SmallestText = 32;

    /// <summary>The room kept clear between a caption and the edge of what it stands on.</summary>
    public const float TextPadding = 20;

    public static readonly Colour Ink = Colour.Rgb(0x241B4D);
    public static readonly Colour Muted = Colour.Rgb(0x756E9E);
    public static readonly Colour Paper = Colour.Rgb(0xFFF8EC);
    public static readonly Colour Mist = Colour.Rgb(0xE9E5F6);
    public static readonly Colour Lilac = Colour.Rgb(0xCBC1F7);
    public static readonly Colour Night = Colour.Rgb(0x1B1446);
    public static readonly Colour Dusk = Colour.Rgb(0x3B2A8C);
    public static readonly Colour Twilight = Colour.Rgb(0x5646AC);

    /// <summary>The dark ground of the pills in a game's top bar.</summary>
    public static readonly Colour Glass = Colour.Rgb(0x120D33).WithAlpha(0.72f);

    public static readonly Colour Shadow = Ink.WithAlpha(0.16f);

    public static readonly Colour Memory = Colour.Rgb(0x8B5CF6);
    public static readonly Colour Attention = Colour.Rgb(0xFF6B6B);
    public static readonly Colour Math = Colour.Rgb(0x22B8CF);
    public static readonly Colour Logic = Colour.Rgb(0x34C77B);
    public static readonly Colour Tricky = Colour.Rgb(0xFFB020);

    public static readonly Colour Right = Logic;
    public static readonly Colour Wrong = Attention;
    public static readonly Colour Gold = Tricky;

    public static Colour[] Festive => [Memory, Attention, Math, Logic, Tricky];

    public static Colour OfCategory(int category) => category switch
    {
        Levels.MemoryCategory => Memory,
        Levels.AttentionCategory => Attention,
        Levels.MathCategory => Math,
        Levels.LogicCategory => Logic,
        _ => Tricky,
    };

    /// <summary>Ink or white, whichever reads better on <paramref name="ground"/>.</summary>
    public static Colour TextOn(Colour ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.68f ? Ink : Colour.White;
}
