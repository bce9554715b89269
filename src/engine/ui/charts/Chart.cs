namespace Zubi.Engine;

/// <summary>A chart that fills its node's box on a canvas. Its <see cref="Drawable.Colour"/> is that of its lettering.</summary>
public abstract class Chart : Drawable
{
    protected const float RuleWidth = 3;

    public float FontSize { get; init; } = 32;
    public Colour RuleColour { get; init; } = Colour.Grey;

    /// <summary>Writes a value as the chart shows it.</summary>
    public Func<float, string> Format { get; init; } = value => value.ToString("0.#", Clock.Culture);

    /// <summary>How far the values have risen from the base line, from 0 to 1.</summary>
    protected float Growth { get; private set; } = 1;

    /// <summary>Lets the values rise from the base line.</summary>
    public Tween Grow(float seconds)
    {
        Growth = 0;
        return Node.TweenValue((this, nameof(Growth)), () => Growth, value => Growth = value, 1, seconds).Eased(Ease.OutCubic);
    }
}
