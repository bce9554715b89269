namespace Zubi.Tricky.Puzzles;

/// <summary>A sunflower looks only at the sun. Free it from the clouds, and hang it over the boy.</summary>
internal sealed class TurnTheSunflower() : PuzzleScene(number: 62)
{
    /// <summary>The lowest a cloud floats: above the sunflower's head.</summary>
    private const float CloudFloor = 1.2f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Farmyard);
        stage.Stand(Level062Art.Stem, x: -1.2f, size: 2.6f, on: -3.5f).Rooted();
        var flower = stage.Place(Level062Art.Drooping, at: (-1.2f, -0.8f), size: 2.3f).Named("Flower").Wrong().Rooted();
        var boy = stage.Person(Looks.Boy, x: 1.6f, height: 3.3f, Pose.Wave, Expression.Sad, facesLeft: true, on: -3.45f).Wrong().Rooted();

        var sun = stage.Place(Stock.SunWithFace, at: (-2, 2.1f), size: 1.45f).Named("Sun").HitBox((1.1f, 1.1f)).Returns();
        sun.With(new Level1_62Script
        {
            flower = flower,
            goalZone = stage.Spot("goalZone", at: (2, 1.5f), size: (1.6f, 2.6f)),
            clouds = [Cloud("CloudSun", (-1.5f, 1.75f)), Cloud("Cloud", (1.5f, 1.7f))],
        });

        stage.WhenSolved(() =>
        {
            boy.Act(Pose.Cheer, Expression.Happy);
            flower.Emit(Stock.RedHeart, at: (0.9f, 0.6f));
        });

        // A cloud stays where it is let go, unless that is below the sky: then it drifts back up into it.
        Node Cloud(string name, Vec2 at)
        {
            var cloud = stage.Place(Level022Art.Cloud, at, size: 2.4f).Named(name).HitBox((2, 1.1f)).Draggable()
                .Set(data => data.FallsWhenLeft = false);
            cloud.Data.Dropped += () =>
            {
                if (cloud.Position.Y < CloudFloor)
                {
                    cloud.TweenPosition(cloud.Position with { Y = CloudFloor }, 0.6f).Eased(Ease.OutQuad);
                }
            };
            return cloud;
        }
    }
}
