namespace Zubi.MiniGames.TwinUfos;

public enum Heading
{
    Any,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Where UFOs appear and what they fly to, in pixels from the middle of the screen.</summary>
public static class Airspace
{
    private const int HalfWidth = Screen.Width / 2;
    private const int HalfHeight = Screen.Height / 2;
    private const int Ceiling = HalfHeight / 2;
    private const int ScatterMargin = 300;

    /// <summary>Targets lie this far off the screen at most, which is beyond the border.</summary>
    private const int Overshoot = 250;

    private const int EntryMargin = 60;
    private const int BorderMargin = 150;

    /// <summary>Far enough out for a UFO to leave the picture before it is teleported.</summary>
    public static Box Border => Box.Around(Vec2.Zero, Screen.Size).Grown(BorderMargin);

    public static Vec2 StartingPlace(Random random) =>
        (random.Int(-HalfWidth, HalfWidth), random.Int(ScatterMargin - HalfHeight, HalfHeight - ScatterMargin));

    public static Vec2 Target(Random random, Heading heading = Heading.Any) => (
        random.Int(heading == Heading.Right ? 0 : -HalfWidth - Overshoot, heading == Heading.Left ? 0 : HalfWidth + Overshoot),
        random.Int(heading == Heading.Up ? 0 : -HalfHeight - Overshoot, heading == Heading.Down ? 0 : Ceiling));

    /// <summary>A place on one of the four sides, and the way from there into the picture.</summary>
    public static (Vec2 Place, Heading Heading) Entry(Random random) => random.Int(0, 4) switch
    {
        0 => (new Vec2(-HalfWidth - EntryMargin, random.Int(-HalfHeight, Ceiling)), Heading.Right),
        1 => (new Vec2(HalfWidth + EntryMargin, random.Int(-HalfHeight, Ceiling)), Heading.Left),
        2 => (new Vec2(random.Int(-HalfWidth, HalfWidth), Ceiling), Heading.Down),
        _ => (new Vec2(random.Int(-HalfWidth, HalfWidth), -HalfHeight - EntryMargin), Heading.Up),
    };
}
