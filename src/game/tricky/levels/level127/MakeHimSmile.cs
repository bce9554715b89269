/*
 * Sets the living room: the man, a table and four things to offer him, of which the watermelon
 * alone solves the level. Level1_127Script sits on the man, takes the drops and plays his frames.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>No present cheers him up, but a slice of watermelon has just the shape of a smile.</summary>
internal sealed class MakeHimSmile() : PuzzleScene(number: 127)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.LivingRoom);
        // Spread twice below and followed by the grumpy face, so one refusal runs left, right,
        // left, right and ends on the picture he started with.
        Picture[] headShake = [Level127Art.ManLeft, Level127Art.ManRight];
        var man = stage.Place(Level127Art.ManGrumpy, at: (0, 0.5f), size: 4.2f).Named("Man").HitBox((2.1f, 2.5f), (0, 0.6f)).Touchable()
            .Animated([.. headShake, .. headShake, Level127Art.ManGrumpy], once: true);
        stage.Place(Level127Art.Table, at: (0, -3.25f), size: Screen.WorldSize.X);
        stage.Stand(Stock.WrappedGift, x: -1.9f, size: 1.3f, on: -2.3f).Returns();
        stage.Stand(Stock.MoneyBag, x: 1.9f, size: 1.3f, on: -2.3f).Returns();
        stage.Stand(Stock.Doughnut, x: -0.9f, size: 1.15f, on: -3.55f).Returns();
        // Kept because the script knows the right present by its node, not by its name or picture.
        var watermelon = stage.Stand(Level127Art.Watermelon, x: 0.85f, size: 1.5f, on: -3.45f).Named("watermelon").Returns();

        man.TickAtCentre().Add(new Level1_127Script { watermelon = watermelon, finishSprite = Level127Art.ManSmiling });
        stage.Manager.Node.Position = (0, -1.8f);
        stage.WhenSolved(() => man.Emit(Stock.Sparkles, at: (0, 1.9f)));
    }
}
