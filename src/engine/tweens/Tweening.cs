namespace Zubi.Engine;

/// <summary>Starts tweens: <c>node.TweenScale(1, 0.3f).Eased(Ease.OutBack).After(0.1f).Then(Done)</c>.</summary>
public static class Tweening
{
    private enum Property
    {
        Position,
        Scale,
        Angle,
        TurnY,
        Size,
        Alpha,
        PositionKick,
        ScaleKick,
        AngleKick,
    }

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this Node node, Vec2 to, float seconds) =>
        Start(node, Property.Position, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vec2 to, float seconds) =>
        Start(node, Property.Position, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>Moves to a local position along an arc of the given height.</summary>
    public static Tween TweenJump(this Node node, Vec2 to, float height, float seconds) => new Tween(node, Property.Position, seconds, () =>
    {
        var from = node.LocalPosition;
        return t => node.LocalPosition = Vec2.Lerp(from, to, t) + Vec2.Up * (4 * height * t * (1 - t));
    }).Eased(Ease.Linear);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vec2(to, to), seconds);

    public static Tween TweenScale(this Node node, Vec2 to, float seconds) =>
        Start(node, Property.Scale, () => node.Scale, value => node.Scale = value, to, seconds);

    public static Tween TweenSize(this Node node, Vec2 to, float seconds) =>
        Start(node, Property.Size, () => node.Size, value => node.Size = value, to, seconds);

    public static Tween TweenAngle(this Node node, float to, float seconds) =>
        node.TweenValue(Property.Angle, () => node.Angle, value => node.Angle = value, to, seconds);

    public static Tween TweenTurnY(this Node node, float to, float seconds) =>
        node.TweenValue(Property.TurnY, () => node.TurnY, value => node.TurnY = value, to, seconds);

    /// <summary>Fades the node and all below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        node.TweenValue(Property.Alpha, () => node.Alpha, value => node.Alpha = value, to, seconds);

    public static Tween TweenColour(this Drawable drawable, Colour to, float seconds) => new(drawable.Node, drawable, seconds, () =>
    {
        var from = drawable.Colour;
        return t => drawable.Colour = Colour.Lerp(from, to, t);
    });

    /// <summary>Changes only the opacity of the drawable's colour.</summary>
    public static Tween TweenOpacity(this Drawable drawable, float to, float seconds) =>
        drawable.Node.TweenValue(
            drawable, () => drawable.Colour.A, value => drawable.Colour = drawable.Colour.WithAlpha(value), to, seconds);

    /// <summary>
    /// Tweens any number for as long as the node lives. Tweens with an equal <paramref name="property"/> replace each other.
    /// </summary>
    public static Tween TweenValue(this Node node, object property, Func<float> read, Action<float> write, float to, float seconds) =>
        new(node, property, seconds, () =>
        {
            var from = read();
            return t => write(t == 1 ? to : from + (to - from) * t);
        });

    /// <summary>
    /// Springs the drawn scale out by <paramref name="amount"/> and back. Elasticity is how far it may swing the other way.
    /// </summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        Kick(node, Property.ScaleKick, seconds, t => node.ScaleKick = Vec2.One * (amount * Spring(t, seconds * vibrato, elasticity)));

    /// <summary>
    /// Swells the drawn scale by this share of its own, and holds it there, as a finger that pulls at the node would;
    /// <see cref="SpringBack"/> lets go. Like a punch, it never shifts the resting scale.
    /// </summary>
    public static void Stretch(this Node node, float share)
    {
        Runtime.Current.Tweens.Of(node).FindAll(tween => Equals(tween.Property, Property.ScaleKick)).ForEach(tween => tween.Kill());
        node.ScaleKick = node.Scale * share;
    }

    /// <summary>Springs a <see cref="Stretch"/> back to the resting scale, overshooting less each time.</summary>
    public static Tween SpringBack(this Node node, float seconds, int vibrato = 6)
    {
        var stretched = node.ScaleKick;
        return Kick(node, Property.ScaleKick, seconds, t => node.ScaleKick = stretched * (MathF.Cos(t * vibrato * MathF.PI) * (1 - t)));
    }

    public static Tween PunchPosition(this Node node, Vec2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        Kick(node, Property.PositionKick, seconds, t => node.PositionKick = amount * Spring(t, seconds * vibrato, elasticity));

    public static Tween PunchAngle(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Kick(node, Property.AngleKick, seconds, t => node.AngleKick = degrees * Spring(t, seconds * vibrato, elasticity));

    public static Tween Shake(this Node node, float strength, float seconds) => Kick(node, Property.PositionKick, seconds,
        t => node.PositionKick = Vec2.FromAngle(Rand.Decoration.Real(0, 360)) * (strength * (1 - t)));

    public static bool IsTweening(this Node node) => Runtime.Current.Tweens.Of(node).Count > 0;
    public static void PauseTweens(this Node node) => Runtime.Current.Tweens.Of(node).ForEach(tween => tween.IsPaused = true);
    public static void ResumeTweens(this Node node) => Runtime.Current.Tweens.Of(node).ForEach(tween => tween.IsPaused = false);

    /// <summary>Stops the node's tweens where they are, without completing them.</summary>
    public static void KillTweens(this Node node) => Runtime.Current.Tweens.Of(node).ForEach(tween => tween.Kill());

    private static Tween Start(Node node, Property property, Func<Vec2> read, Action<Vec2> write, Vec2 to, float seconds) =>
        new(node, property, seconds, () =>
        {
            var from = read();
            return t => write(t == 1 ? to : from + (to - from) * t);
        });

    private static Tween Kick(Node node, Property property, float seconds, Action<float> apply) =>
        new Tween(node, property, seconds, () => apply) { WhenKilled = () => apply(1) }.Eased(Ease.Linear);

    private static float Spring(float t, float turns, float elasticity)
    {
        var halfWaves = MathF.Max(1, MathF.Floor(turns) - 1);
        var firstPeak = 0.5f / halfWaves;
        var swing = t >= 1 ? 0 : MathF.Sin(t * halfWaves * MathF.PI) * MathF.Min(1, (1 - t) / (1 - firstPeak));
        return swing < 0 ? swing * elasticity : swing;
    }
}
