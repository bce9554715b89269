/*
 * Measures ring, time label and cross as boxes in screen space and compares them tick after tick,
 * since a mark may move or grow after it appears. The search is paused first, which keeps the
 * countdown from ending it during the many ticks. Finds whose label may cover an older ring are
 * named in a short list of exceptions, and the last test watches the picture's scale while zooming
 * out.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

/// <summary>What a search shows around a find: the time it wins, on screen and clear of the find.</summary>
public sealed class HiddenMarksTests
{
    public static TheoryData<string> Searches => [.. Levels.HiddenLevels];

    // Finds with rings all round them, whose label covers part of one for a moment rather than stand far away.
    private static readonly string[] CrowdedFinds = ["6level30/Stock.Moai"];

    [Theory]
    [MemberData(nameof(Searches))]
    public void EachFindShowsItsRingAndOneTimeLabelOnScreenClearOfItsRingAndOfTheRingsBefore(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        var search = game.Find<HiddenObjectManager>();
        search.OnPause();
        var coveringEarlierRings = new List<string>();
        foreach (var hidden in search.hiddenObjectsToFind.ToList())
        {
            game.Tap(hidden.Node.ScreenPosition);
            game.Look($"{scene}-{hidden.Node.Name}-found");
            var ring = hidden.Node.Children.Single(child => child.Name == "greenCircle");
            // Older rings that already overlap the new one are left out, because a label beside
            // this ring could hardly keep clear of them.
            var earlier = Scenes.FindAll("greenCircle").Where(other => other != ring && !ScreenBox(other).Overlaps(ScreenBox(ring))).ToList();
            for (var tick = 0; tick < 20; tick++)
            {
                // Exactly one label may exist on each of the 20 ticks, so the one from the find
                // before must be gone by the time the next thing is tapped.
                var popUp = Assert.Single(Scenes.FindAll(nameof(TimePopup)));
                var (label, shown, around) = (ScreenBox(popUp), StaysOnScreen.ShownArea(popUp), ScreenBox(ring));
                // A zero shift means that the label already lies wholly inside the area.
                Assert.True(label.ShiftInto(shown) == Vec2.Zero, $"{label} leaves the picture at {shown}");
                Assert.False(label.Overlaps(around), $"{label} covers the ring of {hidden.Node.Name} at {around}");
                if (earlier.Any(other => label.Overlaps(ScreenBox(other))))
                {
                    // Collected instead of asserted at once, so that the whole scene is played and
                    // the crowded finds can be taken out at the end. A find is added once for each
                    // tick of overlap, and Except drops the repeats.
                    coveringEarlierRings.Add($"{scene}/{hidden.Node.Name}");
                }
                game.Tick();
            }
            var frame = ring.FindAbove<Mask>()!.Node;
            // The mask's frame is turned into a screen box through two opposite corners. The ring
            // may reach past it by one pixel, which allows for rounding.
            var view = Box.Enclosing([frame.WorldToScreen(frame.WorldBox.PointAt(Vec2.Zero)), frame.WorldToScreen(frame.WorldBox.PointAt(Vec2.One))]);
            var circle = ScreenBox(ring);
            Assert.True(circle.ShiftInto(view.Grown(1)) == Vec2.Zero, $"{hidden.Node.Name}'s ring {circle} is cut at {view}");
        }
        Assert.Empty(coveringEarlierRings.Except(CrowdedFinds));
    }

    [Theory]
    [InlineData("6level19")]
    [InlineData("6level23")]
    public void TheTimeLostOnAThirdMissIsShownClearOfItsCross(string scene)
    {
        using var game = TrickyPlay.Level(scene);
        game.Find<HiddenObjectManager>().OnPause();
        var picture = ScreenBox(game.Find<PictureZoom>().Node);
        // Tries 81 points row by row, from a tenth to nine tenths of the picture each way, and
        // takes the first that hits a collider without a hidden object. Only such a point counts
        // as a miss on the picture, and First throws if there is none.
        var miss = Enumerable.Range(1, 9).SelectMany(row => Enumerable.Range(1, 9).Select(column => picture.PointAt((column / 10f, row / 10f))))
            .First(point => Physics.At(Camera.ScreenToWorld(point)) is { } hit && hit.Node.Find<HiddenObject>() is null);
        // The first two misses cost no time. The third in a row does, and brings up the label.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(miss);
        }
        for (var tick = 0; tick < 30; tick++)
        {
            var (label, cross) = (ScreenBox(Assert.Single(Scenes.FindAll(nameof(TimePopup)))), ScreenBox(game.Find("CrossMark")));
            Assert.False(label.Overlaps(cross), $"{label} covers the cross at {cross}");
            game.Tick();
        }
    }

    [Fact]
    public void APictureIsNeverShownSmallerThanItFits()
    {
        using var game = TrickyPlay.Level("6level22");
        var zoom = game.Find<PictureZoom>();
        game.Wheel(zoom.Node.ScreenPosition, -20);
        for (var tick = 0; tick < 90; tick++)
        {
            // Checked on each of the 90 ticks and not just at the end, so a brief dip below full
            // size that springs back would fail as well.
            Assert.InRange(zoom.Content.Scale.X, 0.999f, 1.001f);
            game.Tick();
        }
    }

    /// <summary>
    /// Encloses whatever is drawn at or below the node in one screen box. A node with nothing drawn
    /// falls back to its own world box.
    /// </summary>
    private static Box ScreenBox(Node node)
    {
        // What is drawn: a label's own node is only its anchor.
        var boxes = node.FindAllBelow<Drawable>().Select(drawable => drawable.Node.WorldBox).DefaultIfEmpty(node.WorldBox).ToList();
        return Box.Enclosing([.. boxes.SelectMany(box => new[] { node.WorldToScreen(box.PointAt(Vec2.Zero)), node.WorldToScreen(box.PointAt(Vec2.One)) })]);
    }
}
