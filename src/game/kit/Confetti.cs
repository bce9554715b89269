namespace Zubi.Kit;

/// <summary>A shower of paper strips over the whole screen, wherever the camera looks.</summary>
public static class Confetti
{
    public const string Tag = "Confetti";

    /// <summary>Just above the screen's top edge, in world units.</summary>
    public static readonly Vec2 Origin = (0, 5.35f);

    private const float ShowerSeconds = 1.2f;

    /// <summary>Starts a shower, which destroys itself when the last strip has fallen.</summary>
    public static Node Create()
    {
        var node = Canvas.Create(nameof(Confetti), Depth.Confetti).Tagged(Tag);
        node.Position = Origin;
        node.Size = (Screen.Width, 100);
        var strips = node.Add(new Particles
        {
            Burst = 32,
            PerSecond = 40,
            Colours = Theme.Festive,
            Size = (13, 19),
            Stretch = 2.1f,
            Direction = (235, 305),
            Speed = (150, 1300),
            Spin = (-420, 420),
            Gravity = (0, -520),
            Drag = 1.3f,
            Seconds = (1.4f, 2.6f),
            EndsWithLast = true,
        });
        strips.Delay(ShowerSeconds, () => strips.PerSecond = 0);
        return node;
    }
}
