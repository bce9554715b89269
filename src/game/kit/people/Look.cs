namespace Zubi.Kit;

/// <summary>How a <see cref="Puppet"/> is dressed. Start from one of <see cref="Looks"/> and change it with <c>with</c>.</summary>
public sealed record Look
{
    public Colour Skin { get; init; } = Looks.FairSkin;
    public HairStyle Hair { get; init; } = HairStyle.Short;
    public Colour HairColour { get; init; } = Looks.BrownHair;
    public Colour Top { get; init; } = Colour.Rgb(0xFF6B6B);
    public bool LongSleeves { get; init; }
    public Legwear Legwear { get; init; } = Legwear.Trousers;

    /// <summary>The colour of the trousers, shorts or skirt.</summary>
    public Colour Bottom { get; init; } = Colour.Rgb(0x4A6FD8);
    public Colour Shoes { get; init; } = Colour.Rgb(0x3D3566);
    public Hat Hat { get; init; }
    public Extras Extras { get; init; }

    /// <summary>The colour of the hat, cape, tie and hair bands.</summary>
    public Colour Accent { get; init; } = Colour.Rgb(0x8B5CF6);

    /// <summary>The head's size against the body: the larger, the younger.</summary>
    public float HeadSize { get; init; } = 1;
}

public enum HairStyle { Short, Spiky, Curly, Long, Pigtails, Bun, Balding, Tuft }

public enum Legwear { Trousers, Shorts, Skirt }

public enum Hat { None, Cap, Beanie, Police, Crown, Top, Straw }

[Flags]
public enum Extras
{
    None = 0,
    Beard = 1 << 0,
    Moustache = 1 << 1,
    Glasses = 1 << 2,
    Sunglasses = 1 << 3,
    Mask = 1 << 4,
    Fangs = 1 << 5,
    Cape = 1 << 6,
    Stripes = 1 << 7,
    Tie = 1 << 8,
    Badge = 1 << 9,
}
