namespace Zubi.Shell;

/// <summary>The least that describes a piece to be spawned.</summary>
public interface IObjectCreator
{
    Vec2 Loc { get; set; }
    string name { get; set; }
    Picture? sprite { get; set; }
    bool IsTrigger { get; set; }
    bool mouseClick { get; set; }
    bool memoryObjectData { get; set; }
    bool canStoreId { get; set; }
    int id { get; set; }
}

/// <summary>Describes one playing piece to the <see cref="ObjectSpawner"/>.</summary>
public sealed class MemoryObject : IObjectCreator
{
    /// <summary>In the units of <see cref="Parent"/>.</summary>
    public Vec2 Loc { get; set; }

    /// <summary>Null makes the piece a root of the active scene.</summary>
    public Node? Parent { get; set; }

    /// <summary>The box of its picture, label and collider.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    public string name { get; set; } = "";
    public string? tag { get; set; }
    public Picture? sprite { get; set; }
    public bool IsTrigger { get; set; }
    public bool changeScale { get; set; }
    public Vec2 scale { get; set; }

    // An ObjectId, and what goes into it.
    public bool canStoreId { get; set; }
    public int id { get; set; }
    public int color { get; set; }
    public int shape { get; set; }

    // An animator, and what makes its entry clip for the piece.
    public bool animator { get; set; }
    public Func<Node, Clip>? animatorController { get; set; }

    // A label.
    public bool canvas { get; set; }
    public string Text { get; set; } = "";
    public Colour TextColor { get; set; }
    public bool LetterOnly { get; set; }

    // A picture in front of the piece and one behind it.
    public bool HasChild { get; set; }
    public Picture? childSprite { get; set; }
    public Picture? backGroundSprite { get; set; }

    // Which game's scripts the piece gets; see IPieceKind.
    public bool mouseClick { get; set; }
    public bool memoryObjectData { get; set; }
    public bool Memory2Object { get; set; }
    public bool useMemory3ObjScript { get; set; }
    public bool useMemory4ObjScript { get; set; }
    public bool Attention1Object { get; set; }
    public bool Attention2Object { get; set; }
    public bool Attention3Object { get; set; }
    public bool Attention4Object { get; set; }
    public bool Math2Object { get; set; }
    public bool Logic3Object { get; set; }
    public bool Logic4Object { get; set; }

    // What those scripts are told.
    public bool MoveStartPos { get; set; }
    public ObjectColor recivedColor { get; set; }
    public ObjectType recivedObjectType { get; set; }
    public Animal animalType { get; set; }
    public Fruit fruitType { get; set; }
    public Side side { get; set; }
    public ObjectCategory Memory2ObjectCategory { get; set; }
    public Number RecievedNumber { get; set; }
    public AlieanType RecivedAlienType { get; set; }
    public double objectNumber { get; set; }
    public BookType ObjecBookType { get; set; }
}
