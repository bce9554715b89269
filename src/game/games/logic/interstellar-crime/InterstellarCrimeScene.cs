/*
 * Builds the manager from a chase, a line-up and one prompt label that both share.
 */
namespace Zubi.MiniGames.InterstellarCrime;

public sealed class InterstellarCrimeScene() : GameScene(BrainGames.LogicInterstellarCrime, HudGauge.Lives)
{
    private static readonly Colour ScreenGlow = Colour.Rgb(0x9DF7FF);

    protected override HowToPlayClip Clip => new InterstellarCrimeClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        // Both backdrops have a screen in this place.
        var prompt = stage.World.AddLabel(CrimeManager.Remember.Text, (0, -4.31f), (3.45f, 0.66f), 56, ScreenGlow, FontWeight.Black);
        // The line-up covers the chase at Order 100, so the prompt sits at 101 to stay readable
        // over either.
        prompt.Node.Order = LineUp.Order + 1;
        return new CrimeManager(stage, new Chase(stage.World), new LineUp(stage.World), prompt);
    }
}
