/*
 * Stages three sheep, each with a hidden halo, under a cloud that hides the sun. Level1_46Script
 * dazes a sheep and shows its halo; a step hook polls all three and solves the puzzle when each
 * has its stars. Solving starts Level1_46_2Script on the cloud, which calls back to Brighten for
 * the daylight pictures.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Knock on their heads, and the sheep see stars in the dusk. Then the cloud clears for a sunny day.</summary>
internal sealed class ShowThemStars() : PuzzleScene(number: 46)
{
    private const int StarsPerHead = 4;
    private const float StarDegreesPerSecond = 200;

    protected override void Stage(Staging stage)
    {
        var sky = stage.Backdrop(Backdrops.DuskGarden);
        var tree = stage.Stand(Level002Art.TreeWilting, x: -1.2f, size: 3, on: -1.35f);
        // Must start lower than the script's noon height of 1.55, which ends the sunrise as soon
        // as it is reached.
        var sun = stage.Place(Stock.SunWithFace, at: (0.9f, 1.2f), size: 1.5f).Returns().Hidden();
        var cloud = stage.Place(Level022Art.Cloud, at: (0.9f, 1.4f), size: 2.8f).Named("Cloud").Floats();
        var clearing = cloud.Add(new Level1_46_2Script { sun = sun, Brighten = Brighten });
        // Day breaks only for the winner: a cloud that changed the scene before would promise a way to night that isn't there.
        stage.WhenSolved(clearing.FinishAnimation);

        Level1_46Script[] sheeps = [Sheep(-1.8f, on: -3.1f), Sheep(1.8f, on: -3.1f), Sheep(0, on: -3.65f)];
        stage.Direct(new Hooks { Step = SolveWhenAllAreDazed });

        void SolveWhenAllAreDazed()
        {
            if (sheeps.All(sheep => sheep.stars))
            {
                stage.Manager.Node.Solve();
            }
        }

        void Brighten()
        {
            sky.Show(Backdrops.Farmyard.Picture);
            tree.Show(Level002Art.TreeBlooming);
        }

        Level1_46Script Sheep(float x, float on)
        {
            var sheep = stage.Stand(Level046Art.Sheep, x, size: 2.15f, on).Named("Sheep").Tappable().Rooted();
            return sheep.Add(new Level1_46Script { stunnedSheep = Level046Art.SheepDazed, headStar = Halo(sheep).Hidden() });
        }
    }

    private static Node Halo(Node sheep)
    {
        var halo = sheep.Child("Stars", at: (0, 1.15f));
        var stars = Enumerable.Range(0, StarsPerHead).Select(_ => halo.AddSprite(KitArt.Star, Vec2.Zero, 0.42f).Node).ToList();
        // Captured by Circle, so each halo keeps its own angle from frame to frame.
        var turn = 0f;
        return halo.With(new Hooks { Step = Circle });

        void Circle()
        {
            turn += StarDegreesPerSecond * Time.Delta;
            foreach (var (index, star) in stars.Index())
            {
                // Four stars stand 90 degrees apart. At turn 0 they are at (0.65, 0), (0, 0.2),
                // (-0.65, 0) and (0, -0.2), a flattened ring that reads as a circle seen from the
                // side; one round takes 360 / 200 = 1.8 seconds.
                star.LocalPosition = Vec2.FromAngle(turn + index * 360f / StarsPerHead) * new Vec2(0.65f, 0.2f);
            }
        }
    }
}
