namespace Zubi.Tricky.Puzzles;

/// <summary>Two cars stand back to back. In each other's places, driving on brings them together.</summary>
internal sealed class KeepMovingTogether() : PuzzleScene(number: 72)
{
    private const float Length = 2.4f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level072Art.CountryRoad);
        Node[] cars = [Car(0, Looks.Woman, Theme.Attention), Car(1, Looks.Man, Theme.Math).Mirrored()];
        for (var index = 0; index < cars.Length; index++)
        {
            var car = cars[index].Add(new Level1_72Script
            {
                Other = cars[1 - index],
                targetVector = Level1_72Script.Locs[1 - index],
                Heading = index == 0 ? -1 : 1,
            });
            // Each car, and the arrow it is about to follow, shows a touch which way it would go: away from the other.
            cars[index].Data.Tapped += car.Creep;
            cars[index].FindChild("Arrow")!.Tappable(car.Creep).AnswersDrags(car.Creep);
        }

        stage.WhenSolved(() => Array.ForEach(cars, car =>
        {
            car.Puppet.Expression = Expression.InLove;
            car.Emit(Stock.RedHeart, at: (0, 1.3f), perSecond: 3);
        }));

        Node Car(int index, Look driver, Colour paint)
        {
            var car = stage.Root.Child($"car{index}", Level1_72Script.Locs[index], (Length, 1));
            car.SortsAsGroup = true;
            car.AddShadow((0, -0.52f), Length);
            car.AddSprite(Icons.ArrowFatLeftFill, (-0.2f, -1), 0.7f).Node.Named("Arrow");
            var body = car.Child("Body").Bobbing(0.03f, seconds: 0.25f);
            body.AddPuppet(driver with { HeadSize = 1.4f }, (0.12f, -0.3f), 1.6f, Pose.Stand, Expression.Sad, facesLeft: true)
                .Node.SortsAsGroup = true;
            body.AddSprite(Level072Art.Roadster.Recoloured(("#FF6B6B", paint)), Vec2.Zero, Length);
            return car.HitBox((Length, 1.8f), (0, 0.35f)).Returns().TickAtCentre();
        }
    }
}
