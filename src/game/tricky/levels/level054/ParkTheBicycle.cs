namespace Zubi.Tricky.Puzzles;

/// <summary>The only bay is taken. The red bicycle has to go before the green one fits.</summary>
internal sealed class ParkTheBicycle() : PuzzleScene(number: 54)
{
    private const float BicycleSize = 2.5f;

    // The square reaches back to the bay, behind which the officer stands.
    private const float Pavement = -0.4f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level054Art.Square);
        stage.FloorBack = Pavement;
        var officer = stage.Person(Looks.Police, x: -2.15f, height: 2.5f, on: -0.95f).Touchable();
        var boy = stage.Person(Looks.Boy with { Top = Theme.Logic }, x: 1.8f, height: 2.7f, facesLeft: true, on: -3.6f)
            .Act(Pose.Stand, Expression.Sad).Touchable();

        var zone = stage.Spot("parkingZone", at: (0, 0), size: (1.4f, 0.9f));
        var red = stage.Place(Level054Art.Bicycle.Recoloured(("#1FAE62", Colour.Rgb(0xF0414F))), at: (0, 0), BicycleSize)
            .Named("redBicycle").Returns();
        stage.Stand(Level054Art.Bicycle, x: -0.5f, BicycleSize, on: -3.5f).Named("greenBicycle").JudgedOnDrop()
            .With(new Level1_54Script { parkingZone = zone, redBicycle = red });

        stage.WhenSolved(() =>
        {
            boy.Act(Pose.Cheer, Expression.Happy);
            officer.Act(Pose.Hold, Expression.Angry).Emit(Stock.AngerSymbol, at: (0, 1.3f), perSecond: 3);
        });
    }
}
