/*
 * Sets the stage for the ball-sorting game. Stage builds the tubes first, then a console with
 * mascot, prompt and extra-tube button, and hands pad and button to the Logic3Manager that runs
 * the round.
 */
namespace Zubi.MiniGames.PlanetSort;

public sealed class PlanetSortScene() : GameScene(BrainGames.LogicBallSort, HudGauge.Clock)
{
    public const string ExtraTubeButton = nameof(ExtraTubeButton);

    /// <summary>
    /// The same text as the clip's second caption; its line breaks become spaces in the speech
    /// bubble.
    /// </summary>
    private static readonly Word Prompt = new(5, 3, 3);

    protected override HowToPlayClip Clip => new PlanetSortClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var pad = new LaunchPad(stage.World);

        // In front of the flames.
        var console = stage.World.Child("Console").Ordered(Logic3Tube.FlightOrder + 1);
        console.AddMascot((-2.25f, -4.85f), 1.15f, MascotMood.Pointing);
        console.AddSpeech(Prompt.Text.Replace('\n', ' '), (0.02f, -4.4f), (3.05f, 0.84f), tail: Vec2.Left).FontSize = 38;

        var skipButton = console.AddButton((2.17f, -4.4f), (0.98f, 0.88f), Theme.Logic);
        skipButton.Node.Name = ExtraTubeButton;
        skipButton.Face.AddSprite(Icons.PlusBold, (-0.21f, 0), 0.32f);
        skipButton.Face.AddSprite(PlanetSortArt.Rocket, (0.16f, 0), 0.66f);
        return new Logic3Manager(stage, pad, skipButton);
    }
}
