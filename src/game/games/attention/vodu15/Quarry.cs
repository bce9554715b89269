/*
 * Describes an object by type, colour and variant, and derives its picture and its opposites, from
 * which misleading questions and wrong objects are made.
 */
namespace Zubi.MiniGames.Vodu15;

/// <summary>Something that the UFO may come for. There are two variants of each type in each colour.</summary>
public readonly record struct Quarry(ObjectType Type, ObjectColor Colour, int Variant = 0)
{
    /// <summary>
    /// Two types, two colours and two variants make eight entries.
    /// </summary>
    public static IReadOnlyList<Quarry> All { get; } =
    [
        .. from type in new[] { ObjectType.Technology, ObjectType.Creature }
           from colour in new[] { ObjectColor.Grey, ObjectColor.Red }
           from variant in Enumerable.Range(0, 2)
           select new Quarry(type, colour, variant),
    ];

    public ObjectType OtherType => Type == ObjectType.Creature ? ObjectType.Technology : ObjectType.Creature;
    public ObjectColor OtherColour => Colour == ObjectColor.Red ? ObjectColor.Grey : ObjectColor.Red;

    /// <summary>
    /// Variant 0 takes the first picture and any other number the second, so a red creature of
    /// variant 1 falls through to the last arm and becomes the crab.
    /// </summary>
    public Picture Picture => (Type, Colour) switch
    {
        (ObjectType.Technology, ObjectColor.Grey) => Variant == 0 ? Vodu15Art.Laptop : Vodu15Art.Satellite,
        (ObjectType.Technology, _) => Variant == 0 ? Vodu15Art.Telephone : Vodu15Art.Television,
        (_, ObjectColor.Grey) => Variant == 0 ? Vodu15Art.Koala : Stock.Elephant,
        _ => Variant == 0 ? Vodu15Art.Octopus : Vodu15Art.Crab,
    };
}
