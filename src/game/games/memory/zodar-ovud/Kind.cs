namespace Zubi.MiniGames.ZodarOvud;

/// <summary>One of the sixteen things that a box can hold. The index is its <see cref="Animal"/> or <see cref="Fruit"/>.</summary>
public readonly record struct Kind(ObjectType Type, int Index)
{
    public const int PerType = 8;

    public static IReadOnlyList<Kind> All { get; } = [.. Enum.GetValues<Animal>().Select(Of), .. Enum.GetValues<Fruit>().Select(Of)];

    /// <summary>Animals and fruits are both listed two to a colour.</summary>
    public ObjectColor Colour => (ObjectColor)(Index / 2);

    /// <summary>Its place in <see cref="All"/>.</summary>
    public int Ordinal => (int)Type * PerType + Index;

    public static Kind Of(Animal animal) => new(ObjectType.Animal, (int)animal);
    public static Kind Of(Fruit fruit) => new(ObjectType.Fruit, (int)fruit);
}
