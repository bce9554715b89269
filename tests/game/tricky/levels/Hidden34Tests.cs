/*
 * Checks that no sprite drawn above the hamster in hidden level 34 covers the upper half of its
 * picture, which is taken as its face.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Hidden34Tests
{
    [Fact]
    public void TheHamsterInTheBallPitShowsItsFace()
    {
        using var game = TrickyPlay.Level("6level34");
        var hamster = game.Find<HiddenObjectManager>().hiddenObjectsToFind.Select(hidden => hidden.Node)
            .Single(node => node.Get<Sprite>().Picture == Stock.Hamster);
        var box = hamster.WorldBox;
        var face = box with { Bottom = box.Centre.Y };
        // The face is drawn in by a fifth of the hamster's width before the comparison, so a
        // sprite that only grazes its edge is let through.
        var over = game.Find<PictureZoom>().Node.FindAllBelow<Sprite>()
            .Where(sprite => sprite.Node != hamster && DrawOrder.IsAbove(sprite.Node, hamster) && sprite.Node.WorldBox.Overlaps(face.Grown(-0.2f * box.Width)));
        Assert.Empty(over.Select(sprite => sprite.Node.Name));
    }
}
