/*
 * Stages the puzzle and gives the sun to Level1_32Script, which checks each frame for a touch
 * ending with the sun at x = -1.5 or further left. That script swaps the short ground shadow for
 * the long one, activates the hidden shade and solves the puzzle. The solved handler then only
 * plays the ending, on nodes that Stage has kept hold of.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>She swelters, and the tree's shadow falls the wrong way. Move the sun behind the tree's other side.</summary>
internal sealed class ShadeHer() : PuzzleScene(number: 32)
{
    private const float PicnicY = -3.45f;

    /// <summary>
    /// Left of the script's limit of -1.5, so the sun glides to the same place wherever beyond the
    /// tree it was let go.
    /// </summary>
    private static readonly Vec2 Afternoon = (-2.05f, 2.05f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Desert);
        stage.Stand(Level032Art.Camel, x: -1.6f, size: 0.95f, on: -1.45f);
        var shadow = stage.Place(Level032Art.ShadowShort, at: (0, -2.45f), size: Screen.WorldSize.X);
        var sun = stage.Place(Stock.Sun, at: (1.75f, 1.85f), size: 1.7f).Named("Sun").Returns();
        var girl = stage.Person(Looks.Girl, x: 1.6f, height: 2.7f, expression: Expression.Sad, facesLeft: true, on: -2.6f).Rooted();
        var sweat = girl.Emit(Stock.Droplet, at: (0, 1.3f), perSecond: 3);

        // Stays hidden until the script activates it, just before solving; the fade in the solved
        // handler relies on that order.
        var shade = stage.Root.Child("Shade").Hidden();
        // It ends short of the screen's edge, where it would look cut off.
        List<Vec2> outline = [(-0.1f, 1.38f), (2.7f, -0.1f), (2.7f, -2.6f), (0.4f, -2.6f), (-0.9f, -0.5f)];
        shade.Add(new Polygon { Points = outline, Colour = Theme.Shadow });
        stage.Place(Level009Art.Tree, at: (-0.6f, -0.3f), size: 3.8f).Rooted();
        sun.Add(new Level1_32Script { Shadow = shadow, ShadowSprite = Level032Art.ShadowLong, lineRendererShadow = shade });

        stage.Stand(Level032Art.Rocks, x: 2.2f, size: 1.1f, on: -3.35f);
        stage.Place(Level032Art.PicnicBlanket, at: (-0.7f, PicnicY), size: 3.1f);
        stage.Stand(Stock.FoldingHandFan, x: -1.5f, size: 1.1f, on: PicnicY - 0.2f).JudgedOnDrop();
        stage.Stand(Stock.IceCream, x: 0.1f, size: 0.95f, on: PicnicY - 0.15f).JudgedOnDrop();

        stage.WhenSolved(() =>
        {
            sweat.Destroy();
            sun.TweenPosition(Afternoon, 0.4f);
            shade.FadeIn(0.4f);
            girl.Act(Pose.Cheer, Expression.Happy);
        });
    }
}
