namespace Zubi.MiniGames.TwinUfos;

/// <summary>The picture of a UFO and the bubble around a chosen one. It only shows things, so the game and the clip share it.</summary>
public sealed class UfoView
{
    public const float VanishSeconds = 0.2f;

    /// <summary>In pixels.</summary>
    public static readonly Vec2 Size = (260, 180);

    private const float CrossSize = 130;

    /// <summary>Each differs from the others in outline as well as in colour.</summary>
    private static readonly Picture[] Kinds =
    [
        TwinUfosArt.UfoSaucer, TwinUfosArt.UfoBell, TwinUfosArt.UfoLander, TwinUfosArt.UfoOrb, TwinUfosArt.UfoJelly,
        TwinUfosArt.UfoDelta, TwinUfosArt.UfoTop, TwinUfosArt.UfoTwinDome, TwinUfosArt.UfoTower, TwinUfosArt.UfoCopter,
    ];

    private readonly Node body;
    private readonly Node _selectedImage;

    public UfoView(Node sky, int kind, Vec2 at = default)
    {
        Node = sky.Child("Ufo", at, Size);
        body = Node.Child("Body");
        _selectedImage = body.AddEllipse(Vec2.Zero, Size * 1.3f, Colour.White.WithAlpha(0.3f)).Node.Hidden();
        _selectedImage.AddEllipse(Vec2.Zero, _selectedImage.Size, Theme.Gold.Lighter(0.4f)).Stroke = 10;
        body.AddSprite(Kinds[kind], Vec2.Zero, Size);
        Arrive();
    }

    public Node Node { get; }

    public bool IsHighlighted
    {
        get => _selectedImage.Active;
        set
        {
            _selectedImage.Active = value;
            Node.Order = value ? 1 : 0;
            body.Nudge();
        }
    }

    /// <summary>A parent for UFOs, whose units are pixels.</summary>
    public static Node AddSky(Node world)
    {
        var sky = world.Child("Sky").Scaled(1f / Screen.PixelsPerUnit);
        sky.PixelsPerUnit = 1;
        return sky;
    }

    public void Arrive() => body.Scaled(1).PopIn();

    /// <summary>Not the twin of the other one chosen: it shakes under a cross that swells and goes.</summary>
    public void Refuse()
    {
        IsHighlighted = false;
        body.Wobble();
        body.AddSprite(KitArt.Cross, Vec2.Zero, CrossSize).Node.Named("NotTwins").With(new TrueFalseAnimation());
    }

    public void Vanish()
    {
        Node.Parent?.Sparkle(Node.LocalPosition);
        Node.TweenScale(0.1f, VanishSeconds);
        Node.Destroy(VanishSeconds);
    }
}
