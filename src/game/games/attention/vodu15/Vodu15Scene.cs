/*
 * Joins the manager to a Pasture in the stage's world, whose heading is the prompt, and supplies
 * the clip.
 */
namespace Zubi.MiniGames.Vodu15;

public sealed class Vodu15Scene() : GameScene(BrainGames.AttentionVodu15, HudGauge.Clock)
{
    private static readonly Word Prompt = new(3, 1, 23);

    protected override HowToPlayClip Clip => new Vodu15Clip();

    protected override BrainGameManager Stage(GameStage stage) => new Attention1Manager2(stage, new Pasture(stage.World, Prompt));
}
