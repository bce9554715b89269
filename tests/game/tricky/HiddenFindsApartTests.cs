using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class HiddenFindsApartTests
{
    /// <summary>Things that were once almost wholly covered, where players gave up on them.</summary>
    public static TheoryData<string, Picture> Tucked => new() { { "6level20", Stock.Broccoli } };

    /// <summary>Things that once stood so close to another that a tap meant for one landed on the other.</summary>
    public static TheoryData<string, Picture, Picture> Neighbours => new()
    {
        { "6level6", Stock.Trumpet, Stock.Luggage },
        { "6level32", Stock.Feather, Stock.OldKey },
    };

    [Theory]
    [MemberData(nameof(Tucked))]
    public void ATuckedThingShowsMostOfItself(string scene, Picture thing)
    {
        using var game = TrickyPlay.Level(scene);
        Assert.InRange(EveryHiddenSceneTests.VisibleShare(game, Target(game, thing)), 0.75f, 1);
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void AThingsTapAreaKeepsClearOfItsNeighbour(string scene, Picture thing, Picture neighbour)
    {
        using var game = TrickyPlay.Level(scene);
        var near = Scenes.FindAll(neighbour.Name).Single(node => node.IsWithin(game.Find<PictureZoom>().Node));
        Assert.False(Target(game, thing).Get<Collider>().Bounds.Overlaps(near.WorldBox));
    }

    private static Node Target(TestGame game, Picture thing) =>
        game.Find<HiddenObjectManager>().hiddenObjectsToFind.Select(hidden => hidden.Node).Single(node => node.Get<Sprite>().Picture == thing);
}
