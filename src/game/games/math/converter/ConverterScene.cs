/*
 * Builds the round's manager around a Workshop set up in the stage's world, and supplies the
 * how-to-play clip.
 */
namespace Zubi.MiniGames.Converter;

public sealed class ConverterScene() : GameScene(BrainGames.MathConverter, HudGauge.Lives)
{
    protected override HowToPlayClip Clip => new ConverterClip();

    protected override BrainGameManager Stage(GameStage stage) => new Math3Manager(stage, new Workshop(stage.World));
}
