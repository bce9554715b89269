namespace Zubi.Core;

public static class Avatars
{
    /// <summary>The first is the default. The player's choice is stored as a position, so new ones go at the end.</summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        Stock.Fox, Stock.CatFace, Stock.DogFace, Stock.Panda,
        Stock.Koala, Stock.Lion, Stock.TigerFace, Stock.Frog,
        Stock.MonkeyFace, Stock.RabbitFace, Stock.Bear, Stock.Hamster,
        Stock.PigFace, Stock.CowFace, Stock.Unicorn, Stock.Wolf,
    ];
}
