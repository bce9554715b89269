/*
 * Perches seven birds in a tree, with a hunter and a popgun beside it. The birds, each paired with
 * a second point, go to one Level1_97Script along with the counter and the Bang callback. The tree
 * and the hunter each carry a Level1_97_2Script that is given that same object. Bang plays the
 * sound and the visible effects of the shot, and leaves the flock and the counter alone.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Seven birds less one is no answer. Fire the shot and see: they all fly off.</summary>
internal sealed class CountTheBirdsLeft() : PuzzleScene(number: 97)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        var tree = stage.Stand(Level009Art.Tree, x: -0.6f, size: 5.2f, on: -2.45f).Named("Tree").Touchable();
        (Node, Vec2)[] flock =
        [
            (Perched(0x4A6FD8, (0.7f, 0.55f), facesLeft: true), (4.6f, 2.9f)),
            (Perched(0x7DE3F5, (0.3f, 1.45f), facesLeft: false), (4.91f, 3.68f)),
            (Perched(0xFFD04D, (-1.95f, 0.6f), facesLeft: true), (-4.31f, 2.28f)),
            (Perched(0xF3E79B, (-1.4f, 1.5f), facesLeft: true), (-2.03f, 5.36f)),
            (Perched(0x8B5CF6, (-0.15f, 0.1f), facesLeft: false), (4.28f, -1.08f)),
            (Perched(0xFF6B6B, (-1.1f, 0.15f), facesLeft: false), (-4.28f, 1.74f)),
            (Perched(0xFFFFFF, (-0.5f, 2.15f), facesLeft: true), (2.78f, 5.49f)),
        ];
        var sight = stage.Place(Level097Art.Sight, at: (-0.55f, 1.05f), size: 0.9f).Bobbing(0.1f);
        var hunter = stage.Person(Looks.Farmer, x: 2, height: 2.3f, Pose.Hold, facesLeft: true, on: -2.55f).Named("Hunter");
        var gun = stage.Place(Level097Art.Popgun, at: (1.35f, -1.6f), size: 1.4f).Turned(-35);

        var shot = stage.Direct(new Level1_97Script(stage.Counter(Level1_97Script.NoAnswerYet), flock) { Bang = Bang });
        tree.Add(new Level1_97_2Script(shot));
        // The box is 1.9 wide and moved 0.35 left, so around x 2 it spans 0.7 to 2.6 and takes in
        // the middle of the gun at 1.35.
        hunter.HitBox((1.9f, 2.3f), (-0.35f, 0)).Touchable().Add(new Level1_97_2Script(shot));
        stage.WhenSolved(() => hunter.Act(Pose.Hold, Expression.Sad));

        Node Perched(uint colour, Vec2 at, bool facesLeft) =>
            stage.Place(Level009Art.Bird, at, size: 0.85f).With(new Bird(Colour.Rgb(colour), facesLeft));

        void Bang()
        {
            Sound_Manager.PlaySound(Sound.RocketExplodeSfx);
            sight.PopOut();
            gun.Wobble();
            // Added to the gun and not to the stage, so the flash is placed from the gun's own
            // middle and tilts with it.
            gun.AddSprite(Stock.Collision, (-0.95f, 0.1f), 0.9f).Node.PopOut(delay: 0.3f);
            hunter.Act(Pose.Hold, Expression.Surprised);
        }
    }
}
