/*
 * Sets out five harmless fish and one hunter of the same size. A drop of either kind on the other
 * ends in Level1_82Script.Eat, which removes the eaten fish's Level1_82_2Script. The hunter's
 * script solves the level when it finds no such script left, so a fish added without one would not
 * be needed for the win.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>All six fish are of a size, but one has teeth. It is the biggest once it has eaten the rest.</summary>
internal sealed class FindTheBiggestFish() : PuzzleScene(number: 82)
{
    private const float Size = 1.6f;
    /// <summary>
    /// This and FinColour are the colours that Prey swaps out, so they have to match the ones drawn
    /// in Level082Art.Fish.
    /// </summary>
    private const string BodyColour = "#FF9F3D";
    private const string FinColour = "#E0701F";

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Underwater);
        var crab = stage.Stand(Stock.Crab, x: -0.9f, size: 0.85f, on: -3.6f);
        crab.Tappable(onTap: () => crab.Hop());

        Prey((-1.5f, 2), Theme.Memory).Mirrored();
        Prey((1.4f, 1.7f), Theme.Logic);
        Prey((-1.8f, -0.05f), Colour.Rgb(0xF78FC2)).Mirrored();
        Prey((-1.1f, -1.9f), Colour.Rgb(0x4A8FF0)).Mirrored();
        Prey((1.6f, -2), Theme.Attention);
        var hunter = stage.Place(Level082Art.Hunter, at: (0.8f, -0.15f), Size).Named("fish6_Main")
            .HitBox((1.4f, 1)).Floats().Returns(speed: 7).Wrong().TickAtCentre()
            .With(new Level1_82Script { fishNormal = Level082Art.Hunter, fishAngry = Level082Art.HunterGaping });
        stage.Manager.Node.Position = (0, -2.4f);

        stage.WhenSolved(() =>
        {
            hunter.Settle().TweenPosition(Vec2.Zero, 0.5f);
            // An end scale, not a factor: it replaces the 0.1 that each meal has added.
            hunter.TweenScale(2.8f, 0.7f).Eased(Ease.OutBack);
            hunter.AddSprite(Stock.Crown, (-0.35f, 0.58f), 0.5f).Node.Turned(18).PopIn(0.5f);
            crab.Hop();
        });

        // One colour is enough for a fish, as its fins take the same colour darkened by 0.2.
        Node Prey(Vec2 at, Colour colour) =>
            stage.Place(Level082Art.Fish.Recoloured((BodyColour, colour), (FinColour, colour.Darker(0.2f))), at, Size)
                .Named("fish").HitBox((1.4f, 1)).Floats().Returns().Wrong().With(new Level1_82_2Script());
    }
}
