/*
 * Puts the game together: the backdrop, board, desk and coach go into the stage's world and the
 * manager receives them. Only then can the desk's buttons be wired, the ready button to PressReady
 * and one button per CardState to Click.
 */
namespace Zubi.MiniGames.RuzEzAv;

public sealed class RuzEzAvScene() : GameScene(BrainGames.MemoryYesOrNo, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new RuzEzAvClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        stage.World.AddBackdrop(RuzEzAvArt.Studio);
        var board = new CardBoard(stage.World);
        var desk = new AnswerDesk(stage.World);
        var coach = new MemoryCoach(stage.World, (-1.7f, -1.66f));

        var manager = new MemoryManager_3(stage, board, desk, coach);
        desk.ReadyButton.Pressed += _ => manager.PressReady();
        foreach (var state in Enum.GetValues<CardState>())
        {
            desk[state].Clicked += () => manager.Click(state);
        }
        return manager;
    }
}
