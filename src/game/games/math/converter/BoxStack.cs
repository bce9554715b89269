namespace Zubi.MiniGames.Converter;

/// <summary>The boxes on the shelves of the lift. They open a gap wherever another box is held.</summary>
public sealed class BoxStack(Node parent)
{
    public static readonly Vec2 SpawnPoint = (-1.125f, -3.54f);

    private const float BottomSlotY = -1.927f;
    private const float SlotPitch = 0.9167f;

    /// <summary>A box whose middle is below this has not left the conveyor.</summary>
    private const float SpawnAreaTop = -2.8f;

    private static readonly Vec2 BoxSize = (2.71f, 0.77f);

    private readonly Panel landing = AddLanding(parent);
    private readonly Node boxes = parent.Child("Boxes");
    private readonly List<Math3UiObjectScritpt> placed = [];

    /// <summary>The boxes on the shelves, bottom first.</summary>
    public IReadOnlyList<Math3UiObjectScritpt> rightOrderedList => placed;

    public static Vec2 Slot(int index) => (SpawnPoint.X, BottomSlotY + index * SlotPitch);
    public static bool IsInSpawnArea(Node box) => box.LocalPosition.Y < SpawnAreaTop;

    public Math3UiObjectScritpt CreateObject(Math3ItemValue value) =>
        boxes.Child("Box", SpawnPoint, BoxSize).Add(new Math3UiObjectScritpt(value));

    /// <summary>Lifts the boxes above a held one by a shelf. None is lifted while it is still on the conveyor.</summary>
    public void MakeRoomFor(Node held)
    {
        var gap = IsInSpawnArea(held) ? placed.Count : FindPlacePos(held);
        (landing.Enabled, landing.Node.LocalPosition) = (!IsInSpawnArea(held), Slot(gap));
        placed[..gap].ForEach(box => box.MoveOneDown());
        placed[gap..].ForEach(box => box.MoveOneUp());
    }

    /// <summary>Puts a box into the gap at its height.</summary>
    public void Place(Math3UiObjectScritpt box)
    {
        landing.Enabled = false;
        placed.Insert(FindPlacePos(box.Node), box);
        foreach (var (slot, each) in placed.Index())
        {
            each.MovePos(slot);
        }
    }

    public void Clear()
    {
        landing.Enabled = false;
        placed.Clear();
        boxes.DestroyChildren();
    }

    /// <summary>Lights the shelf on which the held box would land.</summary>
    private static Panel AddLanding(Node parent)
    {
        var light = parent.AddPanel(Vec2.Zero, BoxSize + new Vec2(0.3f, 0.1f), Colour.Rgb(0x7DFFB8).WithAlpha(0.6f), 0.12f);
        light.Enabled = false;
        return light;
    }

    /// <summary>The nearest shelf that leaves no hole below it. The boxes are no guide, since they are moving out of the way.</summary>
    private int FindPlacePos(Node held) => Math.Clamp((int)MathF.Round((held.LocalPosition.Y - BottomSlotY) / SlotPitch), 0, placed.Count);
}
