/*
 * Writes an unfinished inequality on the board and gives two ways to fill it in. The buttons hand
 * 1 to 6 to Level1_96Script.Write, which only shows them as wrong. The ticking number can be
 * dragged to the gap instead, where the script solves the level if it shows 8 or more.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>None of the six buttons is big enough. The number on the ticking timer soon is.</summary>
internal sealed class CorrectTheInequality() : PuzzleScene(number: 96)
{
    private const int Buttons = 6;

    private static readonly Colour Digits = Colour.Rgb(0xE5383B);

    protected override void Stage(Staging stage)
    {
        var home = Level1_96Script.Home;
        stage.Backdrop(Backdrops.Classroom);
        var board = stage.Place(Level096Art.Blackboard, at: (0, 1.05f), size: 5.2f);
        var line = stage.Text("", at: (0, 1.3f), size: (4.7f, 1.2f), fontSize: 130, Colour.White).Get<Label>();
        var pupil = stage.Person(Looks.Boy, x: -1.6f, height: 2.6f, expression: Expression.Sad, on: -2.7f).Touchable();
        stage.Stand(PropsArt.Table, x: home.X, size: 2.1f, on: -2.75f);
        stage.Place(Level096Art.Timer, at: home + (0, 0.05f), size: 1.5f).Touchable();

        // Two labels share one spot: the faint one stays and counts on while the other is dragged
        // away.
        var timerText = Number().Faded(0.25f).Get<Label>();
        var number = Number().Named("Number").Draggable().TickAtCentre().Add(new Level1_96Script
        {
            timerText = timerText,
            hereText = line,
            Gap = stage.Spot("TimeHere", at: (1.8f, 1.3f), size: (1.2f, 1)),
        });
        for (var value = 1; value <= Buttons; value++)
        {
            // A for loop has one variable for all its turns, so without this copy every button
            // would write 7.
            var answer = value;
            stage.Button(answer.AsText(), at: ((answer - 3.5f) * 0.87f, -3.3f), size: (0.78f, 0.78f), () => number.Write(answer));
        }
        stage.Manager.Node.Position = (0, 0.3f);
        stage.WhenSolved(() =>
        {
            pupil.Act(Pose.Cheer, Expression.Happy);
            board.Sparkle((1.8f, 0.25f));
        });

        Node Number() => stage.Text("0", home, size: (0.95f, 0.95f), fontSize: 100, Digits);
    }
}
