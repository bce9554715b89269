namespace Zubi.Shell;

/// <summary>A game's share in spawning: it adds its scripts to the pieces whose flag asks for them. Kinds are found, not listed.</summary>
public interface IPieceKind
{
    void AttachIfAsked(Node piece, MemoryObject record);
}

/// <summary>Lets a game tell its pieces apart. The numbers mean whatever the game puts there.</summary>
public sealed class ObjectId : Script
{
    public int id { get; set; }
    public int color { get; set; }
    public int shape { get; set; }
}

/// <summary>Builds a playing piece from its description: a sprite and a box collider, and whatever its flags add.</summary>
public sealed class ObjectSpawner
{
    public const string LabelName = "Canvas";
    public const string FrontName = "Child";
    public const string BackName = "ChildBg";

    private static readonly IPieceKind[] Kinds =
    [
        .. typeof(IPieceKind).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPieceKind)))
            .Select(Activator.CreateInstance)
            .OfType<IPieceKind>(),
    ];

    public Node? LastCreatedObject { get; private set; }

    /// <summary>The piece's scripts are called only once all of it stands.</summary>
    public Node Spawn(MemoryObject objCreator) => LastCreatedObject = Scenes.Build(() => Build(objCreator));

    private static Node Build(MemoryObject record)
    {
        var piece = new Node(record.name, record.Parent) { LocalPosition = record.Loc, Size = record.Size, Tag = record.tag ?? "" };
        piece.Scale = record.changeScale ? record.scale : Vec2.One;
        var isNumbered = record.Attention4Object || record.Math2Object;
        var sprite = piece.Add(new Sprite { Picture = record is { canvas: true, LetterOnly: true } && !isNumbered ? null : record.sprite });
        piece.Add(new BoxCollider { IsTrigger = record.IsTrigger || record.Memory2Object || record.Math2Object });
        piece.Order = record.Attention1Object ? 2 : record.Memory2Object || record.Math2Object || record.Logic3Object ? 1 : 0;

        // A specimen fades itself in.
        sprite.Colour = Colour.White.WithAlpha(record.Memory2Object ? 0 : 1);
        if (record.canStoreId)
        {
            piece.Add(new ObjectId { id = record.id, color = record.color, shape = record.shape });
        }
        if (record.animator)
        {
            piece.Add(new Animator { Entry = record.animatorController?.Invoke(piece) });
        }
        if (record.HasChild)
        {
            piece.Child(FrontName, size: record.Size).Add(new Sprite { Picture = record.childSprite });
            piece.Child(BackName, size: record.Size).Ordered(-1).Add(new Sprite { Picture = record.backGroundSprite });
        }
        if (record.canvas || isNumbered)
        {
            var fontSize = record.Size.Y * piece.EffectivePixelsPerUnit / 2;
            piece.AddLabel(record.Text, Vec2.Zero, record.Size * 0.8f, fontSize, record.TextColor, FontWeight.Black).Node.Named(LabelName);
        }
        Array.ForEach(Kinds, kind => kind.AttachIfAsked(piece, record));
        return piece;
    }
}
