/*
 * Stages the mascot frozen in an ice cube that the player rubs. Level1_8Script picks the cube's
 * picture each frame from the cube's Data.number. Solving thaws the mascot and leaves a puddle.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Zubi is frozen solid. Candle, tea and scarf are no use; a good rubbing is.</summary>
internal sealed class MeltTheIce() : PuzzleScene(number: 8)
{
    private const float Ground = -2.2f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Snow);
        var zubi = stage.Root.AddMascot((0, Ground + 0.15f), 3.3f, MascotMood.Surprised);
        zubi.Node.Frozen = true;
        var ice = stage.Stand(Level008Art.IceWhole, x: 0, size: 3.9f, on: Ground).Named("Ice").HitBox((3.5f, 3.7f)).Rubbable();
        // The order counts: the script shows index 0 from 70 up, index 1 from 40 up to 70, and
        // index 2 below 40.
        var melting = ice.Add(new Level1_8Script { sprites = [Level008Art.IceWhole, Level008Art.IceHalf, Level008Art.IceNearly] });

        stage.Stand(Stock.Candle, x: -1.8f, size: 1.2f, on: -3.6f).JudgedOnDrop();
        stage.Stand(Stock.Teapot, x: 0, size: 1.2f, on: -3.7f).JudgedOnDrop();
        stage.Stand(Stock.Scarf, x: 1.8f, size: 1.2f, on: -3.6f).JudgedOnDrop();

        stage.WhenSolved(() =>
        {
            // The script has to stop here, or its next frame would put an ice picture back over
            // the puddle.
            melting.Enabled = zubi.Node.Frozen = false;
            ice.Show(Level008Art.Puddle);
            stage.Root.Sparkle(ice.Position, count: 24, Stock.Droplet);
            zubi.Mood = MascotMood.Cheering;
        });
    }
}
