/*
 * Draws the rack and fills it with boxes, one for each entry of a grid. Load replaces the old
 * boxes, resizes the two panels and spawns the new boxes in reading order, so a box's place in
 * Boxes is its index in the contents. Sweep then runs over that same list to turn or remove the
 * boxes in a quick wave.
 */
namespace Zubi.MiniGames.ZodarOvud;

/// <summary>The rack on the farm cart, which grows to fit each grid of boxes.</summary>
public sealed class Cart
{
    private const float BedY = -2.72f;
    private const float Width = 4.96f;
    private const float LargestPitch = 1.9f;
    private const float BoxShare = 0.94f;
    private const float Beam = 0.1f;
    private const float RefitSeconds = 0.25f;

    private readonly Node world;
    private readonly Node frame;
    private readonly Node inside;
    private readonly List<Memory4Script> boxes = [];

    public Cart(Node world)
    {
        this.world = world;
        frame = world.AddPanel((0, BedY), (Width, 0), Colour.Rgb(0x96633C), 0.2f).Node.Standing();
        inside = world.AddPanel((0, BedY + Beam), (Width, 0), Colour.Rgb(0x5E3A22), 0.14f).Node.Standing();
    }

    public IReadOnlyList<Memory4Script> Boxes => boxes;

    /// <summary>
    /// Expects the count to be a multiple of columns, since the number of rows is a whole-number
    /// division. A null entry makes an empty box, which still takes up its cell.
    /// </summary>
    public void Load(IReadOnlyList<Kind?> contents, int columns)
    {
        boxes.ForEach(box => box.Node.Destroy());
        boxes.Clear();
        // Few columns are held to the largest pitch and more are squeezed into the width: 2
        // columns give min(1.9, 2.48) = 1.9, and 3 give about 1.65.
        var (rows, pitch) = (contents.Count / columns, MathF.Min(LargestPitch, Width / columns));
        var room = new Vec2(columns, rows) * pitch + Vec2.One * (Beam / 2);
        inside.TweenSize(room, RefitSeconds);
        frame.TweenSize(room + Vec2.One * (2 * Beam), RefitSeconds);
        for (var i = 0; i < contents.Count; i++)
        {
            // Cells are counted from the middle of the grid, with the first at the top left: in a
            // 2 by 2 grid, box 0 is at (-0.5, 0.5) and box 3 at (0.5, -0.5).
            var cell = new Vec2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
            boxes.Add(CreateNewObject(i, contents[i], cell * pitch + Vec2.Up * (BedY + Beam + room.Y / 2), pitch * BoxShare));
        }
    }

    /// <summary>Does something to one box after the other.</summary>
    public IEnumerable<Wait> Sweep(float every, Action<Memory4Script> step)
    {
        var elapsed = 0f;
        for (var i = 0; i < boxes.Count; i++)
        {
            // Box i gets its step once i * every seconds have passed, so box 0 goes at once, and a
            // long frame lets several boxes go together.
            for (; elapsed < i * every; elapsed += Time.Delta)
            {
                yield return Wait.Frame;
            }
            step(boxes[i]);
        }
    }

    private Memory4Script CreateNewObject(int index, Kind? content, Vec2 place, float size)
    {
        // An empty box gets the default kind here, so the kind alone can't tell it from a filled
        // one. FarmBoxKind goes by the null childSprite instead.
        var kind = content.GetValueOrDefault();
        return new ObjectSpawner().Spawn(new MemoryObject
        {
            name = $"CreatedObj{index}",
            tag = "MemoryObject",
            Parent = world,
            Loc = place,
            Size = (size, size),
            IsTrigger = true,
            canStoreId = true,
            id = index,
            // An empty box shows its bare inside, so that it reads as empty and not as a picture gone missing.
            sprite = content is null ? ZodarOvudArt.BoxEmpty : ZodarOvudArt.BoxFace,
            HasChild = true,
            childSprite = content is null ? null : FarmPictures.Of(kind),
            backGroundSprite = ZodarOvudArt.BoxBack,
            useMemory4ObjScript = true,
            MoveStartPos = true,
            recivedObjectType = kind.Type,
            animalType = (Animal)kind.Index,
            fruitType = (Fruit)kind.Index,
        }).Get<Memory4Script>();
    }
}
