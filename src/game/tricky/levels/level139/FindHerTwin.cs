/*
 * Shows three girls who each differ from the heroine in one trait, and hides an exact copy of her
 * in front. Holding a finger on her runs the press script, which reveals the copy and solves the
 * level. The ring reads its progress from that same script.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The girls on the steps are all nearly like her. The only true twin is a copy, made by a long press.</summary>
internal sealed class FindHerTwin() : PuzzleScene(number: 139)
{
    private const float Height = 3.1f;
    private const float Front = -3.6f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Plain);
        stage.Place(Level139Art.Steps, at: (0, -1.15f), size: Screen.WorldSize.X);
        LookAlike(Looks.Girl with { HairColour = Looks.BlondHair }, x: -1.8f);
        LookAlike(Looks.Girl with { Extras = Extras.Glasses }, x: 0);
        LookAlike(Looks.Girl with { Hair = HairStyle.Long }, x: 1.8f);

        // Waits at x = 1 facing left; the girl steps aside to -1 before it appears, so the two
        // stand evenly about the middle.
        var twin = stage.Person(Looks.Girl, x: 1, Height, facesLeft: true, on: Front).Hidden();
        var press = new Level_139Script { Clone = twin };
        var girl = stage.Person(Looks.Girl, x: 0, Height, on: Front).Named("Girl").With(press);
        HoldRing.Create(stage.Root, () => press.Progress);

        stage.WhenSolved(() =>
        {
            girl.Act(Pose.Cheer, Expression.Happy);
            twin.Act(Pose.Cheer, Expression.Happy);
        });

        void LookAlike(Look look, float x) => stage.Person(look, x, height: 2.6f, expression: Expression.Happy, on: 0).Wrong();
    }
}
