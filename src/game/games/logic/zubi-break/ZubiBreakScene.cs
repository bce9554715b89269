/*
 * Sets the stage for the game: it builds the lagoon, a larger crab and a speech bubble in the
 * stage's world, then hands the lagoon and the bubble's label to the controller, which rewrites
 * the text when a board is dealt or lost.
 */
namespace Zubi.MiniGames.ZubiBreak;

public sealed class ZubiBreakScene() : GameScene(BrainGames.LogicZubiBreak, HudGauge.None)
{
    protected override HowToPlayClip Clip => new ZubiBreakClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var lagoon = new Lagoon(stage.World);
        stage.World.AddSprite(ZubiBreakArt.Crab0, (-1.85f, -4.15f), 1.5f).Node.Add(new LogicZubiBreakBlockChild());
        var prompt = stage.World.AddSpeech(LogicZubiBreakController.Prompt.Text, (0.88f, -4.25f), (3.3f, 0.85f), tail: Vec2.Left);
        return new LogicZubiBreakController(stage, lagoon, prompt);
    }
}
