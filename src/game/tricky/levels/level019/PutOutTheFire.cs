/*
 * Sets three flames on a house and leaves the putting out to their scripts. Level1_19Script
 * shrinks a flame by its taps and destroys it at the sixth; Level1_19_2Script solves the level
 * when no node with the flames' name is left.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Water and foam do nothing for the burning house. Each flame has to be patted out.</summary>
internal sealed class PutOutTheFire() : PuzzleScene(number: 19)
{
    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.DuskGarden);
        stage.Stand(Level019Art.House, x: 0.65f, size: 4.4f, on: -2.4f).Rooted();
        foreach (var at in new Vec2[] { (-0.25f, -0.2f), (1.55f, -0.2f), (0.6f, 1.85f) })
        {
            var flame = stage.Place(Stock.Fire, at, size: 1.55f).Named(Level1_19Script.Flame).With(new Level1_19Script());
            // The puff comes from the root, not from the flame, which shrinks and is destroyed.
            flame.Tappable(onTap: () => stage.Root.Sparkle(at, count: 9, Stock.Cloud));
            // A random swing time keeps the flames from swaying in step.
            flame.Turned(-4).TweenAngle(4, Rand.Decoration.Real(0.25f, 0.4f)).Swinging();
        }
        var owner = stage.Person(Looks.Grandma, x: -2, height: 2.7f, Pose.Shiver, Expression.Scared, on: -3).Touchable();

        stage.Stand(PropsArt.Bucket, x: -0.5f, size: 1.05f, on: -3.65f).JudgedOnDrop();
        stage.Stand(PropsArt.GlassOfWater, x: 0.75f, size: 0.75f, on: -3.6f).JudgedOnDrop();
        stage.Stand(Stock.FireExtinguisher, x: 1.95f, size: 1.25f, on: -3.7f).JudgedOnDrop();

        // Added after the flames, since the script takes a scene without any as solved.
        stage.Direct(new Level1_19_2Script());
        stage.WhenSolved(() => owner.Act(Pose.Cheer, Expression.Happy).Emit(Stock.RedHeart, at: (0, 1.5f)));
    }
}
