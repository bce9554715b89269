/*
 * Lists the toy pictures in an order that matters, since KindOf sorts toys by even and odd index.
 */
namespace Zubi.MiniGames.FactorySort;

public static class Toys
{
    /// <summary>By toy number.</summary>
    public static IReadOnlyList<Picture> Pictures { get; } = [Stock.TeddyBear, Stock.SoccerBall, Stock.Rocket, Stock.VideoGame];
}
