/*
 * Builds one cockpit for the round, hands it to the controller, and wires each cockpit button to
 * report its own index to that controller as the answer.
 */
namespace Zubi.MiniGames.NumberHunter;

public sealed class NumberHunterScene() : GameScene(BrainGames.MathNumberHunt, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new NumberHunterClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var cockpit = new Cockpit(stage.World);
        var manager = new NumberHuntController(stage, cockpit);
        foreach (var (index, button) in cockpit.Buttons.Index())
        {
            button.Clicked += () => manager.LevelControlByAnswer(index);
        }
        return manager;
    }
}
