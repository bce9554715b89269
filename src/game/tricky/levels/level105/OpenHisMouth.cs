/*
 * Lays out puzzle 105: the man, an area over his face that counts as wrong, and three props on a
 * table that are judged when dropped. Level1_105Script gets guy and the open-mouth frames from
 * here, and does the timing and the solving.
 */
using Zubi.Shell;

namespace Zubi.Tricky.Puzzles;

/// <summary>No treat or tickle opens the golfer's mouth. With his nose held shut, he has to breathe through it.</summary>
internal sealed class OpenHisMouth() : PuzzleScene(number: 105)
{
    private const float TableTop = -2.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Spot("Face", at: (0, 0.2f), size: (2.8f, 3.4f)).Wrong();
        // The hit box covers only a small part of the picture, a little above its middle, and it
        // is what the script's touch test has to find. Both animations sit on this one node, and
        // the script enables one at a time.
        var guy = stage.Place(Level105Art.GuyLeft, at: (0, -0.1f), size: 5.2f).Named("Guy")
            .HitBox((1, 1), offset: (0, 0.36f)).Touchable().TickAtCentre()
            .Animated([Level105Art.GuyLeft, Level105Art.GuyRight], secondsPerFrame: 0.8f)
            .With(new ObjectAnimation2 { images = [Level105Art.GuyPinched, Level105Art.GuyBursting], Speed = 0.2f, RunAnimation = true });
        guy.Play();
        stage.Direct(new Level1_105Script { guy = guy, animationSprites = [Level105Art.GuyGasping, Level105Art.GuyLaughing] });
        stage.Manager.Node.Position = (1.9f, 2);

        stage.Root.AddPanel((0, TableTop - 1.5f), (6, 3), Colour.Rgb(0xFFF3E0));
        stage.Root.AddPanel((0, TableTop), (6, 0.12f), Colour.Rgb(0xF3DDB0));
        stage.Stand(Stock.Feather, x: -1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop();
        stage.Stand(Stock.Doughnut, x: 0, size: 1.1f, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Toothbrush, x: 1.8f, size: 1.15f, on: -3.65f).JudgedOnDrop();
    }
}
