namespace Zubi.Engine;

/// <summary>The screen that scripts see, whatever the window's size: 1080 by 1920 pixels, origin bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Pixels to a world unit under a camera at rest.</summary>
    public const float PixelsPerUnit = Height / (2 * Camera.RestingHalfHeight);

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Centre => Size / 2;

    /// <summary>What a camera at rest sees, in world units.</summary>
    public static Vec2 WorldSize => Size / PixelsPerUnit;

    /// <summary>A window has no notch.</summary>
    public static Box SafeArea => new(0, 0, Width, Height);

    /// <summary>From 1 down to 0, as the player dims the picture. Each scene starts at 1.</summary>
    public static float Brightness => Runtime.Current.Input.Brightness;

    internal static Vec2 ToWorld(Vec2 screen) => (screen - Centre) / PixelsPerUnit;
    internal static Vec2 FromWorld(Vec2 world) => world * PixelsPerUnit + Centre;
}

/// <summary>Where the screen lies in a window: as large as fits, centred between bars.</summary>
public readonly record struct Viewport(float Left, float Top, float Scale)
{
    public static Viewport Fit(float width, float height)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        return new(MathF.Round((width - Screen.Width * scale) / 2), MathF.Round((height - Screen.Height * scale) / 2), scale);
    }

    /// <summary>The screen point at a window point, whose origin is top left.</summary>
    public Vec2 ToScreen(float x, float y) => new((x - Left) / Scale, Screen.Height - (y - Top) / Scale);
}
