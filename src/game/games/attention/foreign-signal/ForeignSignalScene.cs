/*
 * Joins the brain game to its clip and to a manager whose Cockpit stands in the stage's world.
 */
namespace Zubi.MiniGames.ForeignSignal;

public sealed class ForeignSignalScene() : GameScene(BrainGames.AttentionForeingSignal, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new ForeignSignalClip();

    protected override BrainGameManager Stage(GameStage stage) => new Attention4Manager(stage, new Cockpit(stage.World));
}
