using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>Screen points at which a press would reach something now.</summary>
internal static class Targets
{
    /// <summary>Everything but the top bar, where the buttons that pause and leave are.</summary>
    public static readonly Box PlayField = Screen.SafeArea with { Top = Screen.Height - 220 };

    /// <summary>A live pointer area or collider within <paramref name="field"/>, or else any point of it.</summary>
    public static Vec2 Aim(Random random, Box field)
    {
        var areas = Scenes.FindScripts<PointerArea>()
            .Where(area => area.IsUsable)
            .Select(area => (Point: Player.MiddleOf(area.Node), Area: (PointerArea?)area));
        var colliders = Scenes.FindScripts<Collider>()
            .Where(collider => collider.IsRunning)
            .Select(collider => (Point: Camera.WorldToScreen(collider.Bounds.Centre), Area: (PointerArea?)null));
        foreach (var (point, area) in random.Shuffled(areas.Concat(colliders).Where(target => field.Contains(target.Point))))
        {
            var top = PointerArea.At(point);
            if (area is null ? top is not { Swallows: true } : top == area)
            {
                return point;
            }
        }
        return Anywhere(random, field);
    }

    public static Vec2 Anywhere(Random random, Box field) => field.PointAt((random.NextSingle(), random.NextSingle()));
}
