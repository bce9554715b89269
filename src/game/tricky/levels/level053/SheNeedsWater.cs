namespace Zubi.Tricky.Puzzles;

/// <summary>Whatever is poured into the glass runs out of its crack, until a finger stops it.</summary>
internal sealed class SheNeedsWater() : PuzzleScene(number: 53)
{
    private const float TableTop = -1.72f;

    /// <summary>A mat as quiet as the floor, so that nothing under the table looks like a thing to tap.</summary>
    private static readonly (string, Colour)[] RugColours =
        [("#EE5F7C", Colour.Rgb(0xE2C49A)), ("#FF8FA0", Colour.Rgb(0xEDD5AF)), ("#FFB3BC", Colour.Rgb(0xF6E3C4))];

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Kitchen);
        stage.Place(Level053Art.Window, at: (0.2f, 1.5f), size: 2.7f);
        stage.Place(PropsArt.Rug.Recoloured(RugColours), at: (1, -3.4f), size: 3.8f);
        stage.Stand(PropsArt.Chair, x: 2.45f, size: 2.3f, on: -3.15f).Mirrored();
        var girl = stage.Person(Looks.Girl, x: -1.65f, height: 3.7f, expression: Expression.Sad, on: -3.3f).Touchable();
        var wish = girl.Thinks(Stock.Droplet, at: (0.75f, 2.6f));
        stage.Stand(PropsArt.Table, x: 1.1f, size: 3.1f, on: -3.35f);

        var glass = stage.Stand(PropsArt.Glass, x: 0.6f, size: 1.55f, on: TableTop).Named("Tumbler").With(new GlassFill()).Rooted();
        var crack = glass.AddSprite(Level053Art.Crack, (-0.08f, -0.29f), 0.7f).Node.Named("glass").HitBox((0.8f, 0.85f)).Touchable();
        var bottle = stage.Stand(Level038Art.Bottle, x: 2.05f, size: 2.2f, on: TableTop).Named("Bottle").Returns();

        var pouring = stage.Direct(new Level1_53Script { Bottle = bottle, glass = glass, Crack = crack, strok = girl });
        glass.With(new Level1_53_2Script(pouring));

        // The tick takes the place of her wish, clear of the glass and of the hand that holds it.
        stage.Manager.Node.Position = (-1.05f, 1.55f);

        stage.WhenSolved(() =>
        {
            wish.PopOut();
            girl.Act(Pose.Cheer, Expression.Happy).Hop();
        });
    }
}
