/*
 * Builds a balcony scene in which the suitors differ by the print on their shirts. Tapping the
 * soulmate solves it, while Refusable marks the others as wrong. Level1_4Script watches the
 * soulmate's goal flag and plays the reunion, and the solved callback sets the final poses.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>Four suitors wait under her balcony. Only one wears the other half of the heart on her shirt.</summary>
internal sealed class FindHerSoulmate() : PuzzleScene(number: 4)
{
    private const float Height = 2.95f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Level004Art.Balcony);
        var girl = Wearing(Level004Art.HeartLeft, stage.Person(Looks.Woman with { Top = Colour.White }, x: -0.5f, Height, on: -0.25f))
            .Named("Girl").Touchable().Goal();

        Refusable(Suitor(Looks.Man with { Extras = Extras.Sunglasses }, Level004Art.StarRight, x: -2.04f));
        // Has the same half as the girl, so his heart cannot complete hers.
        Refusable(Suitor(Looks.Athlete, Level004Art.HeartLeft, x: -0.68f));
        var soulmate = Suitor(new Look { HairColour = Looks.GingerHair, Extras = Extras.Glasses }, Level004Art.HeartRight, x: 0.68f)
            .Named("Soulmate").Goal().SolvesOnTap();
        Refusable(Suitor(new Look { Hair = HairStyle.Spiky, HairColour = Looks.BlondHair }, Level004Art.AppleRight, x: 2.04f));

        // The sparkles are created now but hidden until the script activates them, whereas the
        // heart is a template, built only when the script asks for it.
        stage.Direct(new Level1_4Script
        {
            goalBoy = soulmate,
            particle = girl.Emit(Stock.SparklingHeart, at: (-0.9f, 0.3f)).Hidden(),
            heartfx = () => stage.Place(Stock.RedHeart, at: (0, 0), size: 0.8f),
        });
        stage.WhenSolved(() =>
        {
            girl.Act(Pose.Hold, Expression.InLove);
            soulmate.Act(Pose.Hold, Expression.InLove).Puppet.FacesLeft = true;
        });

        // The white top is applied last, over whatever the look had, so that only the print tells
        // the shirts apart.
        Node Suitor(Look look, Picture print, float x) =>
            Wearing(
                print, stage.Person(look with { Top = Colour.White }, x, Height, expression: Expression.Happy, on: -3.6f)).JudgedOnDrop();
    }

    /// <summary>A wrong pick earns the cross, and the boy stays sad, so that the player sees whom they have tried.</summary>
    private static void Refusable(Node suitor) =>
        suitor.Wrong().Set(data => data.Tapped += () => suitor.Puppet.Expression = Expression.Sad);

    private static Node Wearing(Picture print, Node person)
    {
        // The print is attached to the chest, not placed in the scene, so it belongs to the
        // puppet.
        person.Puppet.Chest.AddSprite(print, Vec2.Zero, 0.56f);
        return person;
    }
}
