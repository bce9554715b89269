using System.Globalization;
using System.Text;

namespace Zubi.Kit;

/// <summary>The ground that a scene's things stand before and on.</summary>
public static class Scenery
{
    /// <summary>The starry gradient behind the menus.</summary>
    public static Picture NightSky { get; } = DrawNightSky();

    /// <summary>Fills the screen behind everything else, in the world or on a canvas.</summary>
    public static Sprite AddBackdrop(this Node parent, Picture picture)
    {
        var sprite = parent.AddSprite(picture, Vec2.Zero, Screen.Size / parent.EffectivePixelsPerUnit);
        sprite.Stretches = true;
        sprite.Node.Order = Depth.Backdrop;
        return sprite;
    }

    /// <summary>The soft patch on the floor under something that stands at <paramref name="at"/>.</summary>
    public static Ellipse AddShadow(this Node parent, Vec2 at, float width) => parent.AddEllipse(at, (width, width * 0.16f), Theme.Shadow);

    private static Picture DrawNightSky()
    {
        const int Stars = 70;
        var svg = new StringBuilder($"""
            <linearGradient id="sky" x2="0" y2="1">
              <stop stop-color="{Theme.Night}"/><stop offset="1" stop-color="{Theme.Dusk}"/>
            </linearGradient>
            <rect width="1080" height="1920" fill="url(#sky)"/>
            """);
        var scatter = new Random(7);
        for (var i = 0; i < Stars; i++)
        {
            var (x, y, radius, opacity) =
                (scatter.Next(Screen.Width), scatter.Next(Screen.Height), scatter.Next(2, 5), scatter.Next(12, 50));
            svg.Append(CultureInfo.InvariantCulture, $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="#fff" opacity="0.{opacity}"/>""");
        }
        return Picture.Drawn(Screen.Width, Screen.Height, svg.ToString(), nameof(NightSky));
    }
}
