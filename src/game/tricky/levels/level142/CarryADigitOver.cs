namespace Zubi.Tricky.Puzzles;

/// <summary>976 is not less than 12, and the sign will not turn. Any digit carried over to the right puts that right.</summary>
internal sealed class CarryADigitOver() : PuzzleScene(number: 142)
{
    private const float Spacing = 0.66f;
    private const float Row = 0.8f;

    // Tapped or pulled, the sign starts to turn about and springs back: it will not be turned.
    private const float BalkDegrees = 70;
    private const float BalkSeconds = 0.15f;
    private const float SpringSeconds = 0.5f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Plain);
        stage.Place(Level074Art.Blackboard, at: (0, 0.7f), size: 5.4f);
        var pupil = stage.Person(Looks.Boy, x: -1.4f, height: 2.9f, Pose.Reach, Expression.Sad, on: -3.6f).Touchable();
        var teacher = stage.Person(Looks.Grandma, x: 1.5f, height: 3.4f, Pose.Hold, Expression.Angry, facesLeft: true, on: -3.6f)
            .Touchable();

        var sign = Chalk("<", place: 0, Theme.Tricky);
        void Balk() => sign.TweenTurnY(BalkDegrees, BalkSeconds).Then(() => sign.TweenTurnY(0, SpringSeconds).Eased(Ease.OutElastic));
        sign.Tappable(Balk).AnswersDrags(Balk);
        Chalk("1", place: 1, Colour.White).Rooted();
        Chalk("2", place: 2, Colour.White).Rooted();
        Node[] digits = [Digit("9", place: -3), Digit("7", place: -2), Digit("6", place: -1)];
        stage.Spot("RightSide", (3 * Spacing, Row), Vec2.One).HitBox((2.2f, 2), offset: (-0.3f, 0)).TickAtCentre()
            .With(new Level1_142Script { Digits = digits });
        stage.Manager.Node.Position = (0, -1.9f);

        stage.WhenSolved(() =>
        {
            pupil.Act(Pose.Cheer, Expression.Happy);
            teacher.Act(Pose.Hold, Expression.Happy);
        });

        Node Digit(string text, int place) => Chalk(text, place, Colour.White).Returns();

        Node Chalk(string text, int place, Colour colour) =>
            stage.Text(text, (place * Spacing, Row), (1, 1.6f), fontSize: 200, colour).Named(text).HitBox((Spacing, 1.2f));
    }
}
