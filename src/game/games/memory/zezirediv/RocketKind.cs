/*
 * Builds a rocket from its look and index and plays its part in the shuffle. Spawn fills in a
 * record whose flags ask for scripts, and AttachIfAsked adds those that are asked for here: the
 * tap handler with its pointer area, and the mover. PlayMix later runs on the same node and needs
 * the MouseClick, through which its event reaches the manager.
 */
namespace Zubi.MiniGames.Zezirediv;

/// <summary>Makes the rockets.</summary>
public sealed class RocketKind : IPieceKind
{
    public const string FlameName = "Flame";

    public static readonly Vec2 Size = (0.87f, 1.45f);

    private const int RocketOrder = 3;
    /// <summary>
    /// Within this clip the rocket has scale 0 from 0.24 to 0.3 seconds, and the mix event at 0.27
    /// falls between them, so the jump to the slot is not seen. Keep these times in step.
    /// </summary>
    private const float MixSeconds = 0.5f;

    /// <summary>
    /// Must stay above sprites: static fields are initialised in the order of the text, and sprites
    /// reads this array at once.
    /// </summary>
    private static readonly Colour[] Paints =
        [.. new uint[] { 0xEE3548, 0xFF8A1F, 0xFFD60A, 0x22B863, 0x2680FF, 0xA24DF5 }.Select(Colour.Rgb)];

    /// <summary>
    /// Indexed by shape, then by colour: six shapes in six paints make 36 pictures, built once and
    /// shared by the rockets. The red and its dark shade are replaced by the paint and a darker
    /// tone of it.
    /// </summary>
    private static readonly Picture[][] sprites =
    [
        .. new[] { ZeziredivArt.RocketClassic, ZeziredivArt.RocketShuttle, ZeziredivArt.RocketBoosters, ZeziredivArt.RocketEgg,
                   ZeziredivArt.RocketStaged, ZeziredivArt.RocketLander }
            .Select(shape => Paints.Select(paint => shape.Recoloured(("#EE3548", paint), ("#B92938", paint.Darker(0.22f)))).ToArray()),
    ];

    public static Node Spawn(Node parent, int index, RocketLook look, Vec2 at)
    {
        var rocket = new ObjectSpawner().Spawn(new MemoryObject
        {
            Parent = parent,
            Loc = at,
            Size = Size,
            name = $"Created Obj{index}",
            tag = "MemoryObject",
            sprite = sprites[look.Shape][look.Colour],
            IsTrigger = true,
            mouseClick = true,
            memoryObjectData = true,
            animator = true,
            canStoreId = true,
            id = index,
            color = look.Colour,
            shape = look.Shape,
        });
        // Stays hidden until Spaceport.Launch looks it up by this name and switches it on.
        var flame = rocket.AddSprite(ZeziredivArt.Flame, (0, -0.58f), 1.1f).Node.Named(FlameName).Ordered(-1).Hidden();
        flame.Pivot = (0.5f, 1);
        return rocket.Ordered(RocketOrder);
    }

    /// <summary>The rocket shrinks to nothing, so that no eye can follow it to its slot, and grows again there.</summary>
    public static void PlayMix(Node rocket) => rocket.Get<Animator>().Play(new Clip(MixSeconds)
        .Scale(rocket, (0, 1), (0.08f, 1.12f), (0.24f, 0), (0.3f, 0), (0.43f, 1.1f), (MixSeconds, 1))
        .Event(0.27f, rocket.Get<MouseClick>().Mix));

    public void AttachIfAsked(Node piece, MemoryObject record)
    {
        if (record.mouseClick)
        {
            var click = piece.Add(new MouseClick());
            piece.Add(new PointerArea()).Pressed += _ => click.Clicked();
        }
        if (record.memoryObjectData)
        {
            piece.Add(new MemoryObjectsData());
        }
    }
}
