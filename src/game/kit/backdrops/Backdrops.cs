namespace Zubi.Kit;

/// <summary>The places in which puzzles are set. No sky has a sun, a moon or a loose cloud, since puzzles bring their own.</summary>
public static class Backdrops
{
    private const float Floor = -2.8f;

    /// <summary>A warm wall and floor, for puzzles about shapes, words and numbers.</summary>
    public static Backdrop Plain => new(BackdropsArt.Plain, Floor);

    public static Backdrop LivingRoom => new(BackdropsArt.LivingRoom, Floor);
    public static Backdrop Bedroom => new(BackdropsArt.Bedroom, Floor);
    public static Backdrop Kitchen => new(BackdropsArt.Kitchen, Floor);
    public static Backdrop Bathroom => new(BackdropsArt.Bathroom, Floor);

    /// <summary>The pale board is 4 by 2.1 units about (0, 0.3), and takes dark writing.</summary>
    public static Backdrop Classroom => new(BackdropsArt.Classroom, Floor);

    /// <summary>A table seen from above: things may lie anywhere below y = 1.5.</summary>
    public static Backdrop Tabletop => new(BackdropsArt.Tabletop, Floor);

    public static Backdrop Stage => new(BackdropsArt.Stage, Floor);
    public static Backdrop Meadow => new(BackdropsArt.Meadow, Floor);
    public static Backdrop Forest => new(BackdropsArt.Forest, Floor);
    public static Backdrop Farmyard => new(BackdropsArt.Farmyard, Floor);
    public static Backdrop DuskGarden => new(BackdropsArt.DuskGarden, Floor);

    /// <summary>The floor is the road; the pavement behind it is at y = -2.</summary>
    public static Backdrop Street => new(BackdropsArt.Street, Floor);

    public static Backdrop SportsField => new(BackdropsArt.SportsField, Floor);
    public static Backdrop Beach => new(BackdropsArt.Beach, Floor);

    /// <summary>Open water: the floor is where things float.</summary>
    public static Backdrop Sea => new(BackdropsArt.Sea, Floor);

    public static Backdrop Underwater => new(BackdropsArt.Underwater, Floor);
    public static Backdrop Desert => new(BackdropsArt.Desert, Floor);
    public static Backdrop Snow => new(BackdropsArt.Snow, Floor);
}
