namespace Zubi.MiniGames.Vodu15;

public enum DemandKind
{
    Color,
    Type,
    Text,
    TypeAndColor,
    TypeAndText,
}

/// <summary>The UFO's question: a colour word, its ink and a logo. Whatever is not asked about points to the wrong object.</summary>
public sealed record Demand(DemandKind questionType, Quarry Wanted)
{
    public ObjectColor Word => questionType is DemandKind.Text or DemandKind.TypeAndText ? Wanted.Colour : Wanted.OtherColour;
    public ObjectColor Ink => questionType is DemandKind.Color or DemandKind.TypeAndColor ? Wanted.Colour : Wanted.OtherColour;
    public ObjectType Logo => AsksType ? Wanted.Type : Wanted.OtherType;

    private bool AsksType => questionType is not (DemandKind.Color or DemandKind.Text);

    public bool IsMetBy(ObjectType type, ObjectColor colour) =>
        (questionType == DemandKind.Type || colour == Wanted.Colour) && (!AsksType || type == Wanted.Type);
}
