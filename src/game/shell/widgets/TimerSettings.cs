namespace Zubi.Shell;

/// <summary>One of the three images of a <see cref="CustomTimer"/>.</summary>
public sealed class TimerSpriteSettings(Drawable image)
{
    public Drawable imageObject => image;
    public bool enabled { get; set; } = true;

    /// <summary>Its fill follows the time.</summary>
    public bool movement { get; set; }

    public float scale { get; set; } = 1;
    public Colour color { get; set; } = image.Colour;
}

/// <summary>The text of a <see cref="CustomTimer"/>.</summary>
public sealed class TimerTextSettings(Label label)
{
    public Label textObject => label;
    public bool textEnabled { get; set; } = true;

    /// <summary>Two decimals instead of none.</summary>
    public bool milliseconds { get; set; }

    public int fontSize { get; set; } = (int)label.FontSize;
    public Colour color { get; set; } = label.Colour;
}
