/*
 * Stages three figures who differ only in their hair, in a dark room whose roof has to be broken
 * before the right one can be told. Stage marks all three as wrong answers and gives
 * Level1_49Script, on the roof, the vampire, the broken picture and the LetTheSunIn callback. That
 * script counts the taps, makes the vampire the right answer and calls back here to light the room
 * and show how each suspect takes it.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>In the dark the three are alike. Break the roof, and only one minds the sun.</summary>
internal sealed class FindTheRealVampire() : PuzzleScene(number: 49)
{
    private const float Floor = -3.2f;

    private static readonly Vec2 Room = (0, -1.7f);

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Meadow);
        stage.Place(Stock.SunWithFace, at: (-1.85f, 2.15f), size: 1.4f).Rooted();
        stage.Place(Level049Art.Room, Room, size: 5.3f);
        // Shares the room's place and size so that it lies exactly over it, and stays hidden until
        // LetTheSunIn fades it in.
        var beam = stage.Place(Level049Art.Sunbeam, Room, size: 5.3f).Hidden();
        var sleepers = stage.Root.Child("Sleeping bats");
        Array.ForEach([-0.8f, 0.8f], x => sleepers.AddSprite(Level049Art.BatAsleep, (x, -0.25f), 0.65f));

        Node[] pretenders = [Suspect(Looks.BlackHair, HairStyle.Short, x: -1.6f), Suspect(Looks.GreyHair, HairStyle.Balding, x: 0)];
        var vampire = Suspect(Looks.GingerHair, HairStyle.Curly, x: 1.6f).Named("Vampire").TickAtCentre();

        var roof = stage.Place(Level049Art.Roof, at: (0, 1.05f), size: 5.55f).Named("Roof").Tappable()
            .Animated([Level049Art.Roof, Level049Art.RoofBlinking]);
        roof.Add(new Level1_49Script { vampire = vampire, Roof2 = Level049Art.RoofBroken, LetTheSunIn = LetTheSunIn });

        stage.Manager.Node.Position = (0, 1);
        stage.WhenSolved(() =>
        {
            // The bat starts to appear at 0.2 s, before the 0.3 s shrink has ended, so the spot is
            // not left empty between the two.
            vampire.TweenScale(0, 0.3f);
            stage.Place(Stock.Bat, vampire.Position, size: 1.6f).PopIn(delay: 0.2f).Bobbing(0.5f, seconds: 0.5f);
        });

        Node Suspect(Colour hairColour, HairStyle hair, float x) =>
            stage.Person(Looks.Vampire with { HairColour = hairColour, Hair = hair }, x, height: 2.8f, on: Floor).Wrong();

        void LetTheSunIn()
        {
            (beam.Active, sleepers.Active) = (true, false);
            beam.FadeIn();
            foreach (var sleeper in sleepers.Children)
            {
                // The sleepers' parent has just been switched off, so a new bat is placed on the
                // stage for each: the one at x -0.8 flies to 0.3, the one at 0.8 to 1.9.
                var bat = stage.Place(Stock.Bat, sleeper.Position, size: 0.9f);
                bat.TweenPosition((sleeper.Position.X + 1.1f, 2.35f), 0.8f).Then(() => bat.Bobbing(0.15f, seconds: 0.4f));
            }
            Array.ForEach(pretenders, pretender => pretender.Act(Pose.Wave, Expression.Happy));
            vampire.Act(Pose.Shiver, Expression.Scared).Emit(Stock.Fire, at: (0, 1.3f), perSecond: 3);
        }
    }
}
