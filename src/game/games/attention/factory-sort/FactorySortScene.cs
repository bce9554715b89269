/*
 * Joins the brain game to its clip and to a manager whose Factory stands in the stage's world.
 */
namespace Zubi.MiniGames.FactorySort;

public sealed class FactorySortScene() : GameScene(BrainGames.AttentionFactorySort, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new FactorySortClip();

    protected override BrainGameManager Stage(GameStage stage) => new Attention2Manager(stage, new Factory(stage.World));
}
