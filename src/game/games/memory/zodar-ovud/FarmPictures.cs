/*
 * Holds the picture for each kind and the four colours that questions ask for. Stock pictures that
 * are not plainly of their colour are repainted by swapping given source colours for shades of it,
 * so the picture on a box agrees with the colour that Paint gives the sign.
 */
namespace Zubi.MiniGames.ZodarOvud;

/// <summary>The animals and fruits, each plainly of the colour by which it is asked for.</summary>
public static class FarmPictures
{
    /// <summary>
    /// These four must stay above Pictures: static fields are set in the order they are written,
    /// and the repainting below reads them.
    /// </summary>
    private static readonly Colour Yellow = Colour.Rgb(0xFCD53F);
    private static readonly Colour Green = Colour.Rgb(0x3FC44F);
    private static readonly Colour Red = Colour.Rgb(0xF0282D);
    private static readonly Colour Orange = Colour.Rgb(0xFF8420);

    /// <summary>
    /// The order is that of Kind.Ordinal: eight animals, then eight fruits, each in pairs of
    /// yellow, green, red and orange. GreenApple, for one, is entry 10 = 8 + 2, and its index 2 / 2
    /// = 1 puts it in the second colour. Moving an entry would give a kind the wrong picture.
    /// </summary>
    private static readonly Picture[] Pictures =
    [
        Stock.BabyChick,
        Stock.Cat.Recoloured(("#f3ad61", Yellow), ("#d3883e", Yellow.Darker(0.14f)), ("#ffdea7", Yellow.Lighter(0.5f))),
        Stock.Crocodile,
        Stock.Frog.Recoloured(("#fcd53f", Green.Lighter(0.55f)), ("#fff478", Green.Lighter(0.85f))),
        Stock.Fish.Recoloured(("#00a6ed", Red), ("#0074ba", Red.Darker(0.25f))),
        Stock.Butterfly.Recoloured(("#533566", Red.Darker(0.35f)), ("#ff822d", Red.Lighter(0.15f)), ("#ff6723", Red)),
        Stock.Parrot.Recoloured(
            ("#ff822d", Orange.Darker(0.5f)), ("#f70a8d", Orange), ("#ffb02e", Orange.Lighter(0.35f)), ("#00a6ed", Orange.Darker(0.2f))),
        Stock.Lion.Recoloured(("#6d4534", Colour.Rgb(0xF2700F)), ("#ffb02e", Orange.Lighter(0.25f))),
        Stock.Banana,
        Stock.Lemon,
        Stock.GreenApple,
        Stock.Grapes.Recoloured(
            ("#321b41", Green.Darker(0.3f)), ("#533566", Green), ("#433b6b", Green.Darker(0.18f)), ("#6b438b", Green.Lighter(0.3f))),
        Stock.Cherries,
        Stock.Strawberry,
        Stock.Carrot,
        ZodarOvudArt.Papaya,
    ];

    public static Picture Of(Kind kind) => Pictures[kind.Ordinal];

    public static Colour Paint(ObjectColor colour) => colour switch
    {
        ObjectColor.Yellow => Yellow,
        ObjectColor.Green => Green,
        ObjectColor.Red => Red,
        _ => Orange,
    };
}
