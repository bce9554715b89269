/*
 * Holds the pictures of each category and finds one by a specimen's category and number. Plants
 * and birds use 18 separate pictures, while the other four categories get theirs by painting six
 * drawings in three colours each. The table is built once, when the class is first used, and
 * Painted reads Wheel during that step, so Wheel must stay declared above Pictures.
 */
namespace Zubi.MiniGames.Deduzudu;

/// <summary>Enough pictures for three new specimens in every round of a planet that is played to its last cell.</summary>
public static class SpecimenPictures
{
    /// <summary>
    /// The dealer draws numbers from 0 to 17, so each category needs at least this many pictures,
    /// or Of would throw. Six drawings in three colours give exactly 18.
    /// </summary>
    public const int PerCategory = 18;

    // Neighbours on this wheel are alike, so each drawing takes every second one.
    private static readonly Colour[] Wheel =
        [.. new uint[] { 0xFF5A5F, 0xFFC53D, 0x5FDB6A, 0x3FD0F0, 0x8C8CFF, 0xFF8AD8 }.Select(Colour.Rgb)];

    private static readonly Dictionary<ObjectCategory, Picture[]> Pictures = new()
    {
        [ObjectCategory.Plant] =
        [
            Stock.Blossom, Stock.Cactus, Stock.CherryBlossom, Stock.DeciduousTree, Stock.EvergreenTree, Stock.FallenLeaf,
            Stock.FourLeafClover, Stock.Herb, Stock.Hibiscus, Stock.Hyacinth, Stock.Lotus, Stock.MapleLeaf,
            Stock.PalmTree, Stock.PottedPlant, Stock.Rose, Stock.SheafOfRice, Stock.Sunflower, Stock.Tulip,
        ],
        [ObjectCategory.Bird] =
        [
            Stock.BabyChick, Stock.Bird, Stock.Chicken, Stock.Dodo, Stock.Dove, Stock.Duck,
            Stock.Eagle, Stock.Flamingo, Stock.Goose, Stock.HatchingChick, Stock.Owl, Stock.Parrot,
            Stock.Peacock, Stock.Penguin, Stock.PhoenixBird, Stock.Rooster, Stock.Swan, Stock.Turkey,
        ],
        [ObjectCategory.Fungus] = Painted(
            DeduzuduArt.FungusToadstool, DeduzuduArt.FungusBell, DeduzuduArt.FungusTrio,
            DeduzuduArt.FungusFunnel, DeduzuduArt.FungusMorel, DeduzuduArt.FungusBracket),
        [ObjectCategory.Shell] = Painted(
            DeduzuduArt.ShellScallop, DeduzuduArt.ShellSnail, DeduzuduArt.ShellAuger,
            DeduzuduArt.ShellClam, DeduzuduArt.ShellUrchin, DeduzuduArt.ShellConch),
        [ObjectCategory.Microbe] = Painted(
            DeduzuduArt.MicrobeSpiky, DeduzuduArt.MicrobeRod, DeduzuduArt.MicrobeAmoeba,
            DeduzuduArt.MicrobeChain, DeduzuduArt.MicrobePhage, DeduzuduArt.MicrobeJelly),
        [ObjectCategory.Jewelry] = Painted(
            DeduzuduArt.JewelBrilliant, DeduzuduArt.JewelRing, DeduzuduArt.JewelCrown,
            DeduzuduArt.JewelPendant, DeduzuduArt.JewelCrystals, DeduzuduArt.JewelEmerald),
    };

    /// <summary>
    /// The number is a plain index, so the order of a list decides which picture a specimen shows.
    /// </summary>
    public static Picture Of(Specimen specimen) => Pictures[specimen.Category][specimen.Number];

    /// <summary>
    /// Even drawings take hues 0, 2 and 4, and odd ones 1, 3 and 5, so the colours of one drawing
    /// are never neighbours. The results lie drawing by drawing: number 4 is drawing 1 in hue 3.
    /// The three source colours must occur in a drawing for the paint, its shade and its tint to
    /// show.
    /// </summary>
    private static Picture[] Painted(params Picture[] drawings) =>
    [
        .. from drawing in drawings.Index()
           from paint in Wheel.Where((_, hue) => hue % 2 == drawing.Index % 2)
           select drawing.Item.Recoloured(("#FF5A5F", paint), ("#BF4447", paint.Darker(0.25f)), ("#FFB5B7", paint.Lighter(0.55f))),
    ];
}
