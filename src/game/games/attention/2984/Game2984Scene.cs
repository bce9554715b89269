/*
 * Joins the parts of 2984: its clip, and a manager over a square built in the stage's world.
 */
namespace Zubi.MiniGames.Game2984;

public sealed class Game2984Scene() : GameScene(BrainGames.Attention2984, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new Game2984Clip();

    protected override BrainGameManager Stage(GameStage stage) => new Attention3Manager(stage, new Square(stage.World));
}
