namespace Zubi.MiniGames.SolarPlan;

/// <summary>The locked case, the shelves and the bar of planets. It only shows things, so the game and the clip share it.</summary>
public sealed class PlanetShelves
{
    private const float ShelvesBottom = -2.5f;
    private const float BarY = -3.82f;
    private const int LongestBarRow = 4;

    private static readonly Vec2 BarStep = (1.26f, 0.94f);

    private readonly List<RafHandler> shelves = [];
    private readonly List<(SlotHandler Slot, BookObject Planet)> bar = [];
    private readonly Node rack;
    private readonly Node altBar;
    private readonly float shelvesTop;

    /// <param name="caseY">The height of the locked case; the shelves fill the room below it.</param>
    public PlanetShelves(Node parent, float caseY)
    {
        parent.AddBackdrop(SolarPlanArt.Library);
        var top = parent.Child("Top", (0, caseY));
        top.AddSprite(SolarPlanArt.Ledge, (0, -0.66f), 5.4f);
        Cover = new CodeCover(top);
        Zubi = top.AddMascot((1.95f, -0.6f), 1.25f);
        shelvesTop = caseY - 0.9f;
        rack = parent.Child("Shelves");
        altBar = parent.Child("Bar", (0, BarY));
        DragLayer = parent.Child("Dragged").Ordered(1);
    }

    public CodeCover Cover { get; }
    public MascotActor Zubi { get; }
    public Node DragLayer { get; }

    /// <summary>From the lowest, which is played first.</summary>
    public IReadOnlyList<RafHandler> Shelves => shelves;

    public IEnumerable<SlotHandler> BarSlots => bar.Select(place => place.Slot);

    /// <summary>Adds shelves on top until there are <paramref name="count"/>, and returns the new ones.</summary>
    public List<RafHandler> GrowTo(int count)
    {
        var (old, height) = (shelves.Count, (shelvesTop - ShelvesBottom) / count);
        for (var index = 0; index < count; index++)
        {
            Vec2 place = (0, ShelvesBottom + (index + 0.5f) * height);
            if (index >= old)
            {
                shelves.Add(rack.Child("Shelf", place).FadeIn(0.4f).Add(new RafHandler(index + 1)));
            }
            shelves[index].Fit(height);
            shelves[index].Node.TweenLocalPosition(place, 0.3f);
        }
        return shelves[old..];
    }

    public void LayBar(IReadOnlyList<BookObject> planets)
    {
        var rows = planets.Chunk(planets.Count > LongestBarRow ? (planets.Count + 1) / 2 : LongestBarRow).ToArray();
        foreach (var (row, members) in rows.Index())
        {
            foreach (var (column, planet) in members.Index())
            {
                var place = BarStep * new Vec2(column - (members.Length - 1) / 2f, (rows.Length - 1) / 2f - row);
                var slot = altBar.AddSprite(SolarPlanArt.Dish, place, 1.05f).Node.Named("Slot").Scaled(rows.Length == 1 ? 1.1f : 0.94f);
                bar.Add((slot.Add(new SlotHandler()), planet));
            }
        }
    }

    /// <summary>Gives every empty place of the bar its planet, and returns the new tokens. Any that are in the air go.</summary>
    public List<(SlotHandler Slot, Logic4Object Token)> RefillBar()
    {
        DragLayer.DestroyChildren();
        var empty = bar.Where(place => place.Slot.item is null);
        var fresh = empty.Select(place => (place.Slot, Token: Logic4Object.Add(place.Slot.Node, place.Planet))).ToList();
        fresh.ForEach(place => place.Token.Node.PopIn());
        return fresh;
    }

    public void Clear()
    {
        foreach (var part in rack.Children.Concat(altBar.Children))
        {
            part.TweenAlpha(0, 0.25f).Then(part.Destroy);
        }
        foreach (var token in altBar.FindAllBelow<DragHandler>().Concat(rack.FindAllBelow<DragHandler>()))
        {
            token.Lock();
        }
        DragLayer.DestroyChildren();
        shelves.Clear();
        bar.Clear();
        Cover.Empty();
    }
}
