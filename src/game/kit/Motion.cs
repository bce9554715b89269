namespace Zubi.Kit;

/// <summary>The ways in which things arrive, idle, react and leave.</summary>
public static class Motion
{
    /// <summary>Grows from nothing to its present scale.</summary>
    public static Node PopIn(this Node node, float delay = 0, float seconds = 0.3f)
    {
        var scale = node.Scale;
        node.Scale = Vec2.Zero;
        node.TweenScale(scale, seconds).Eased(Ease.OutBack).After(delay);
        return node;
    }

    /// <summary>Shrinks away and is destroyed.</summary>
    public static void PopOut(this Node node, float delay = 0, float seconds = 0.22f) =>
        node.TweenScale(0, seconds).Eased(Ease.InBack).After(delay).Then(node.Destroy);

    public static Node FadeIn(this Node node, float seconds = 0.2f)
    {
        node.Alpha = 0;
        node.TweenAlpha(1, seconds);
        return node;
    }

    /// <summary>Floats up and down for ever. For decoration: it takes over the node's position, and idles.</summary>
    public static Node Bobbing(this Node node, float height, float seconds = 1.4f)
    {
        node.Idles = true;
        node.TweenLocalPosition(node.LocalPosition + Vec2.Up * height, seconds).Swinging();
        return node;
    }

    /// <summary>Turns round and round; a negative time turns it clockwise.</summary>
    public static Node Spinning(this Node node, float secondsPerTurn)
    {
        node.TweenAngle(node.Angle + 360 * MathF.Sign(secondsPerTurn), MathF.Abs(secondsPerTurn)).Eased(Ease.Linear).Looping();
        return node;
    }

    /// <summary>Says "I felt that".</summary>
    public static void Nudge(this Node node) => node.PunchScale(0.12f * MathF.Abs(node.Scale.Y), 0.25f);

    /// <summary>Slides its drawing out by this much and smoothly back, once: "I move, and there is more to see".</summary>
    public static void Peek(this Node node, Vec2 shift, float seconds = 1) => node.PunchPosition(shift, seconds, vibrato: 2, elasticity: 0);

    /// <summary>Says "no".</summary>
    public static void Wobble(this Node node) => node.PunchAngle(9, 0.4f, vibrato: 14);

    /// <summary>A short burst of little stars or other pictures, at a point in the parent's units.</summary>
    public static void Sparkle(this Node parent, Vec2 at, int count = 12, Picture? picture = null)
    {
        var unit = Screen.PixelsPerUnit / parent.EffectivePixelsPerUnit;
        parent.Child("Sparkle", at).Scaled(unit).Ordered(Depth.Effects).Add(new Particles
        {
            Burst = count,
            Picture = picture ?? KitArt.Star,
            Size = (0.16f, 0.32f),
            Speed = (1.5f, 4),
            Spin = (-200, 200),
            Drag = 2.5f,
            EndsWithLast = true,
        });
    }
}
