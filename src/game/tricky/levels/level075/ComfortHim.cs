/*
 * Stages a boy between two speakers, with a touch spot over each ear. One TwoFingerHold is given
 * both spots, the action that solves the level and a goal of 3, and the rest reads from it: the
 * ring shows its progress, and Level1_75Script picks the boy's picture by it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The speakers can't be turned down or carried off. Keep a finger on each of his ears.</summary>
internal sealed class ComfortHim() : PuzzleScene(number: 75)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        var guy = stage.Place(Level075Art.GuyWincingLeft, at: (0, 0), size: 4.7f)
            .Animated([Level075Art.GuyWincingLeft, Level075Art.GuyWincingRight], secondsPerFrame: 0.2f);
        stage.Place(Level075Art.Desk, at: (0, -3.65f), size: Screen.WorldSize.X);
        // The spots span 0.8 to 2 on either side of the middle, so they do not overlap and each
        // needs its own finger.
        Node[] ears = [Ear("ear0", x: -1.4f), Ear("ear1", x: 1.4f)];
        Speaker(x: -2.05f);
        Speaker(x: 2.05f);

        var hold = stage.Direct(new TwoFingerHold(ears, stage.Manager.Node.Solve) { goalTime = 3 });
        // Passed as a function so that the ring can read the current share: a timer of 1.5 out of
        // 3 gives 0.5.
        HoldRing.Create(stage.Root, () => hold.timer / hold.goalTime);
        guy.Add(new Level1_75Script(hold) { happySprite = Level075Art.GuyRelieved, finishSprite = Level075Art.GuyBeaming });
        stage.Manager.Node.Position = (0, -1.7f);
        stage.WhenSolved(() => guy.Emit(Stock.RedHeart, at: (0, 1.9f)));

        Node Ear(string name, float x) => stage.Spot(name, at: (x, 0.52f), size: (1.2f, 1.4f)).Touchable();

        void Speaker(float x) =>
            stage.Stand(Level075Art.Speaker, x, size: 2.1f, on: -2.7f).Wrong().Rooted().Emit(Stock.MusicalNotes, at: (0, 1), perSecond: 3);
    }
}
