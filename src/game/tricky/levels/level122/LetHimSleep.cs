/*
 * Sets the bedroom and gives Level1_122Script the man and the flies. That script watches the
 * screen brightness each frame; below its threshold it solves, hides the flies and puts the man to
 * sleep. The lamp is handled here instead: taps go to Flicker, and solving calls GoOut, which also
 * keeps a flicker in progress from lighting it again.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>
/// The flies cannot be swatted, and the lamp only flickers when tapped: it wants to be dark. Dim the screen itself, and the
/// flies go and the lamp goes out.
/// </summary>
internal sealed class LetHimSleep() : PuzzleScene(number: 122)
{
    private const float BedX = -0.6f;

    protected override void Stage(Staging stage)
    {
        stage.Backdrop(Backdrops.Bedroom);
        stage.Stand(PropsArt.Stool, x: 2.05f, size: 1.3f, on: -2.4f);
        var lamp = stage.Stand(Level122Art.Lamp, x: 2.05f, size: 1.6f, on: -1.15f).Named("lamp").Add(new FlickeringLamp());
        lamp.Node.Tappable(lamp.Flicker);
        stage.Place(Level122Art.Bed, at: (BedX, -0.75f), size: 4);
        var guy = stage.Person(Looks.Man with { LongSleeves = true }, BedX, height: 3.2f, Pose.Shiver, Expression.Angry, on: -2.6f)
            .Touchable();
        stage.Stand(Level122Art.Blanket, BedX, size: 3.7f, on: -3.15f);
        stage.Stand(Level122Art.Swatter, x: 1.6f, size: 1.9f, on: -3.75f).HitBox((1.9f, 0.8f)).JudgedOnDrop();

        Node[] flies = [Fly((-1.8f, 1.3f), 2.1f), Fly((-0.3f, 1.9f), -2.7f), Fly((1, 0.9f), 1.7f)];
        stage.Direct(new Level1_122Script { guy = guy, bees = flies });
        stage.Manager.Node.Position = (BedX, -1.8f);
        stage.WhenSolved(() =>
        {
            lamp.GoOut();
            guy.Emit(Stock.Zzz, at: (0.6f, 1.6f), perSecond: 3);
        });

        Node Fly(Vec2 centre, float secondsPerLap)
        {
            // The orbit node turns about the centre and carries the fly round with it, 0.4 out.
            var orbit = stage.Root.Child("Orbit", centre).Spinning(secondsPerLap);
            var fly = orbit.AddSprite(Level122Art.Fly, (0.4f, 0), 0.8f).Node.Wrong()
                .Animated([Level122Art.Fly, Level122Art.FlyFlapping], secondsPerFrame: 0.06f);
            fly.Play();
            // Cancels the orbit's turn so that the fly stays upright: at an orbit angle of 90 its
            // own is -90.
            return fly.With(new Hooks { Step = () => fly.Angle = -orbit.Angle });
        }
    }
}
