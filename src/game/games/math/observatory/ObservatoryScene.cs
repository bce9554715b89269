/*
 * Lays out the observatory and hands the sky, the mascot and the progress bar to the manager,
 * which drives them from then on.
 */
namespace Zubi.MiniGames.Observatory;

public sealed class ObservatoryScene() : GameScene(BrainGames.MathObservatory, HudGauge.Clock)
{
    private static readonly Word Prompt = new(4, 2, 7);
    private static readonly Vec2 ZubiFeet = (-1.85f, -4.7f);

    protected override HowToPlayClip Clip => new ObservatoryClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var sky = new StarField(stage.World);
        stage.World.AddShadow(ZubiFeet, 1.3f);
        var zubi = stage.World.AddMascot(ZubiFeet, 1.9f, MascotMood.Idle);
        stage.World.AddSpeech(Prompt.Text, (0.9f, -4.25f), (3.35f, 0.92f), tail: Vec2.Left);

        // The level text moves up to make room for the bar, which hangs below it as its child.
        stage.Hud.LevelText.Node.LocalPosition += Vec2.Up * 12;
        var progressBar = stage.Hud.LevelText.Node.AddBar((0, -44), (170, 12), Theme.Math);
        return new Math2Manager2(stage, sky, zubi, progressBar);
    }
}
