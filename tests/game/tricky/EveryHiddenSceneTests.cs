/*
 * Checks that every hidden-object scene that can be opened is crowded, fair and playable to the
 * end. One theory inspects the scene as built, one zooms in fully and finds every target by
 * dragging and tapping, and one presses the hint button. VisibleShare measures how much of a
 * target is uncovered by comparing rendered pixels, so it sees coverage that bounding boxes would
 * miss.
 */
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
            // The target itself accounts for the one match; a second would be a twin that looks
            // right but does not count.
            Assert.True(shown.Count(picture => picture == target.Get<Sprite>().Picture) == 1, $"{target} has a copy.");
            Assert.True(view.WorldBox.Intersection(target.WorldBox) == target.WorldBox, $"{target} reaches out of the picture.");
            Assert.True(Physics.At(target.Position)?.Node == target, $"A tap on {target} lands on something else.");
            Assert.True(VisibleShare(game, target) >= 0.5f, $"{target} is more than half covered.");
        });
    }

    [Theory]
    [MemberData(nameof(Built))]
    public void EveryThingIsFoundInTheClosestView(string scene)
    {
        const float Reach = 300;
        using var game = TrickyPlay.Level(scene);
        var (manager, view) = (game.Find<HiddenObjectManager>(), game.Find<PictureZoom>());
        var middle = view.Node.ScreenPosition;
        game.Wheel(middle, 30);
        game.Wait(2);
        Assert.Equal(view.MaxZoom, view.Content.Scale.X, 0.01f);

        var targets = manager.hiddenObjectsToFind.Select(hidden => hidden.Node).ToList();
        foreach (var target in targets)
        {
            // Short drags, each begun inside the view, bring the thing towards its middle.
            for (var drag = 0; drag < 20 && Vec2.Distance(target.ScreenPosition, middle) > Reach; drag++)
            {
                var offset = middle - target.ScreenPosition;
                // A step is at most 300 long: an offset of 750 is scaled by 0.4. Centring the drag
                // on the middle keeps both its ends within 150 of it.
                var step = offset * MathF.Min(1, Reach / offset.Length);
                game.Drag(0.3f, middle - step / 2, middle + step / 2);
                game.Wait(1);
            }
            game.Tap(target.ScreenPosition);
        }
        Assert.Equal((targets.Count, true), (manager.trueObjectCounter, manager.isGameFinished));
    }

    /// <summary>Whichever binder a scene takes, one press gives one hint.</summary>
    [Theory]
    [MemberData(nameof(Built))]
    public void AHintIsGivenOncePerPress(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        // The button is bound only after a delay, so an earlier tap could go unanswered.
        game.Wait(TrickyUIController.BindingDelay + 0.1f);
        game.Tap(Words.HintButton);
        Assert.Single(Scenes.FindAll("yellowCircle"));
        Assert.Single(game.Events, $"spend_virtual_currency {scene} hint 1");
    }

    /// <summary>The pixels that a thing changes where it stands, against those that it would change in front of everything.</summary>
    internal static float VisibleShare(TestGame game, Node thing)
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
        // A quarter of the width is enough, since only the ratio of two counts is used.
        using var image = game.Renderer.Snapshot(Screen.Width / 4);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
