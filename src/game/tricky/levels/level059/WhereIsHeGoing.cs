/*
 * Places four numbered houses above a row of five numbered bays, with a car parked on the bay
 * whose number is the answer. The bank and the bays both take their numbers from HisNumber, so
 * they stay in step. Tapping the bank solves the puzzle, which reveals the hidden number and sends
 * the man there.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Each bay belongs to the house with its number. The numbers are painted for the drivers, so we see them upside down.</summary>
internal sealed class WhereIsHeGoing() : PuzzleScene(number: 59)
{
    private const int HisNumber = 87;
    private const float BayWidth = 1.083f;
    private const float BayY = -2.55f;
    private const float Doorstep = 0.7f;
    private const float WalkSeconds = 1.1f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level059Art.CarPark);
        House(Stock.Hospital, 78, x: -2.07f).Wrong();
        var bank = House(Stock.Bank, HisNumber, x: -0.69f).Named("Bank").SolvesOnTap();
        House(Stock.School, 93, x: 0.69f).Wrong();
        House(Stock.ConvenienceStore, 96, x: 2.07f).Wrong();

        for (var bay = -2; bay <= 2; bay++)
        {
            // The numbers fall from left to right, 90, 89, 88, 87, 86, and the half turn makes
            // them read as 06, 68, 88, a gap under the car, and 98.
            stage.Text((HisNumber + 1 - bay).AsText(), at: (bay * BayWidth, BayY), size: (0.9f, 0.9f), 112, Colour.White).Turned(180);
        }
        // One BayWidth right of the middle is bay 1, where 87 + 1 - 1 gives HisNumber, so the car
        // hides the answer.
        var car = stage.Place(Level059Art.Car, at: (BayWidth, BayY), size: 1.85f).Rooted();
        var man = stage.Person(Looks.Man with { Extras = Extras.Tie }, x: 1.4f, height: 1.75f, facesLeft: true, on: -1.35f).Touchable();
        man.Puppet.BackHand.AddSprite(Stock.Briefcase, (0, -0.18f), 0.5f);

        stage.WhenSolved(() =>
        {
            car.TweenAlpha(0.15f, 0.5f);
            man.Act(Pose.Walk, Expression.Happy).TweenPosition((bank.Position.X + 0.9f, 0.4f), WalkSeconds)
                .Then(() => man.Act(Pose.Wave, Expression.Happy));
        });

        Node House(Picture picture, int number, float x)
        {
            // The hit box is shifted upwards so that a tap on the number panel also counts as a
            // tap on the house.
            var house = stage.Stand(picture, x, size: 1.4f, on: Doorstep).HitBox((1.34f, 2.1f), (0, 0.35f));
            house.AddPanel((0, 1.05f), (0.95f, 0.62f), Theme.Twilight, 0.16f).Node
                .AddLabel(number.AsText(), Vec2.Zero, (0.9f, 0.6f), 80, Colour.White, FontWeight.Black);
            return house;
        }
    }
}
