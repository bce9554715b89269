/*
 * Builds outfits for puppets by naming only what differs from Look's defaults: fair skin, short
 * brown hair, a red short-sleeved top, blue trousers, no hat and no extras. Nothing is stored
 * here: reading a property makes a new Look, equal in value to the last one but a separate object.
 * Look's own initialisers read FairSkin and BrownHair from here, so changing either also changes
 * the looks that don't set it.
 */
namespace Zubi.Kit;

/// <summary>Ready-made people, and the skin and hair colours to vary them with.</summary>
public static class Looks
{
    /// <summary>
    /// Skeleton fits the whole puppet into its height, so a larger head leaves a smaller body. At
    /// 1.25 the head takes 177.5 of 413.5 picture pixels, about 43%, against 142 of 378, about 38%,
    /// at 1.
    /// </summary>
    private const float ChildHead = 1.25f;

    public static Colour FairSkin => Colour.Rgb(0xFAD0AE);
    public static Colour TanSkin => Colour.Rgb(0xE8AC7E);
    public static Colour DarkSkin => Colour.Rgb(0xB0744C);
    public static Colour BlackHair => Colour.Rgb(0x362B4F);
    public static Colour BrownHair => Colour.Rgb(0x7A4A2B);
    public static Colour GingerHair => Colour.Rgb(0xDE7436);
    public static Colour BlondHair => Colour.Rgb(0xF5C14E);
    public static Colour GreyHair => Colour.Rgb(0xD5D5E4);

    /// <summary>
    /// Bottom is left out, so the shorts get the default blue.
    /// </summary>
    public static Look Boy => new()
    {
        Hair = HairStyle.Spiky,
        Top = Colour.Rgb(0x22B8CF),
        Legwear = Legwear.Shorts,
        Shoes = Colour.Rgb(0xFF6B6B),
        HeadSize = ChildHead,
    };

    public static Look Girl => new()
    {
        Hair = HairStyle.Pigtails,
        HairColour = GingerHair,
        Top = Colour.Rgb(0xFFC531),
        Legwear = Legwear.Skirt,
        Bottom = Colour.Rgb(0xF4628A),
        Shoes = Colour.Rgb(0x8B5CF6),
        HeadSize = ChildHead,
    };

    /// <summary>
    /// The head takes 205.9 of 441.9 picture pixels, about 47% of the height.
    /// </summary>
    public static Look Toddler => new()
    {
        Hair = HairStyle.Tuft,
        Top = Colour.Rgb(0x8FDCC2),
        Legwear = Legwear.Shorts,
        Bottom = Colour.Rgb(0xFFFFFF),
        Shoes = Colour.Rgb(0xFFB020),
        HeadSize = 1.45f,
    };

    public static Look Man => new() { Skin = TanSkin, HairColour = BlackHair, Top = Colour.Rgb(0x34C77B) };

    /// <summary>
    /// Top stays the default red, and the skirt makes Wardrobe paint the legs in the skin colour.
    /// </summary>
    public static Look Woman => new() { Skin = TanSkin, Hair = HairStyle.Long, Legwear = Legwear.Skirt, Bottom = Colour.Rgb(0x8B5CF6) };

    public static Look Grandpa => new()
    {
        Hair = HairStyle.Balding,
        HairColour = GreyHair,
        Top = Colour.Rgb(0xD9955A),
        LongSleeves = true,
        Bottom = Colour.Rgb(0x6A7194),
        Extras = Extras.Moustache | Extras.Glasses,
    };

    public static Look Grandma => new()
    {
        Hair = HairStyle.Bun,
        HairColour = GreyHair,
        Top = Colour.Rgb(0xB79CF7),
        LongSleeves = true,
        Legwear = Legwear.Skirt,
        Bottom = Colour.Rgb(0x6D58B8),
        Extras = Extras.Glasses,
    };

    public static Look Athlete => new()
    {
        Skin = DarkSkin,
        Hair = HairStyle.Curly,
        HairColour = BlackHair,
        Top = Colour.Rgb(0xFFB020),
        Legwear = Legwear.Shorts,
        Shoes = Colour.Rgb(0x22B8CF),
    };

    /// <summary>
    /// Accent repeats Bottom so that the beanie matches the trousers; change the two together.
    /// </summary>
    public static Look Thief => new()
    {
        Top = Colour.Rgb(0xF4F1FB),
        LongSleeves = true,
        Bottom = Colour.Rgb(0x4B4573),
        Hat = Hat.Beanie,
        Accent = Colour.Rgb(0x4B4573),
        Extras = Extras.Mask | Extras.Stripes,
    };

    public static Look Police => new()
    {
        Skin = DarkSkin,
        HairColour = BlackHair,
        Top = Colour.Rgb(0x5B8DEF),
        LongSleeves = true,
        Bottom = Colour.Rgb(0x34479C),
        Hat = Hat.Police,
        Accent = Colour.Rgb(0x34479C),
        Extras = Extras.Badge,
    };

    public static Look Farmer => new() { HairColour = GingerHair, Hat = Hat.Straw, Accent = Colour.Rgb(0x34C77B), Extras = Extras.Beard };

    public static Look King => new()
    {
        HairColour = GreyHair,
        Top = Colour.Rgb(0x8B5CF6),
        LongSleeves = true,
        Hat = Hat.Crown,
        Accent = Colour.Rgb(0xE8455F),
        Extras = Extras.Beard | Extras.Moustache | Extras.Cape,
    };

    /// <summary>
    /// Accent repeats Shoes, which makes the cape match them.
    /// </summary>
    public static Look Hero => new()
    {
        HairColour = BlondHair,
        Top = Colour.Rgb(0x4A8FF0),
        LongSleeves = true,
        Shoes = Colour.Rgb(0xE8455F),
        Accent = Colour.Rgb(0xE8455F),
        Extras = Extras.Cape | Extras.Mask,
    };

    /// <summary>
    /// Accent is one colour for both cape and tie, so they can't differ within a look.
    /// </summary>
    public static Look Vampire => new()
    {
        Skin = Colour.Rgb(0xDDD6F0),
        HairColour = BlackHair,
        Top = Colour.Rgb(0x4B4573),
        LongSleeves = true,
        Bottom = Colour.Rgb(0x3D3566),
        Accent = Colour.Rgb(0xD43F5C),
        Extras = Extras.Cape | Extras.Fangs | Extras.Tie,
    };
}
