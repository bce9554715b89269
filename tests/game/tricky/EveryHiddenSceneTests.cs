using SkiaSharp;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class EveryHiddenSceneTests
{
    public static TheoryData<string> Built => [.. Levels.HiddenLevels.Where(ZubiGame.CanOpen)];

    [Theory]
    [MemberData(nameof(Built))]
    public void ASceneIsCrowdedAndFair(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        var targets = game.Find<HiddenObjectManager>().hiddenObjectsToFind.Select(hidden => hidden.Node).ToList();
        var view = game.Find<PictureZoom>().Node;
        var shown = view.FindAllBelow<Sprite>().Select(sprite => sprite.Picture).ToList();

        Assert.InRange(targets.Count, 8, 10);
        Assert.InRange(Scenes.FindAllWithTag(Crowd.DecoyTag).Count(thing => view.WorldBox.Contains(thing.Position)), 80, int.MaxValue);
        Assert.All(targets, target =>
        {
            Assert.True(shown.Count(picture => picture == target.Get<Sprite>().Picture) == 1, $"{target} has a copy.");
            Assert.True(view.WorldBox.Intersection(target.WorldBox) == target.WorldBox, $"{target} reaches out of the picture.");
            Assert.True(Physics.At(target.Position)?.Node == target, $"A tap on {target} lands on something else.");
            Assert.True(VisibleShare(game, target) >= 0.5f, $"{target} is more than half covered.");
        });
    }

    /// <summary>The pixels that a thing changes where it stands, against those that it would change in front of everything.</summary>
    private static float VisibleShare(TestGame game, Node thing)
    {
        var (order, asItIs) = (thing.Order, Pixels(game));
        thing.Order = 10_000;
        var inFront = Pixels(game);
        thing.Alpha = 0;
        var without = Pixels(game);
        (thing.Order, thing.Alpha) = (order, 1);

        float Changed(SKColor[] pixels) => pixels.Where((pixel, i) => pixel != without[i]).Count();
        return Changed(asItIs) / Changed(inFront);
    }

    private static SKColor[] Pixels(TestGame game)
    {
        using var image = game.Renderer.Snapshot(Screen.Width / 4);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
