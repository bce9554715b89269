/*
 * Builds the launch site in the stage's world and joins its panel to the manager: a release of the
 * panel calls the MouseClick, which holds the LabExpManager and shares the panel's node with its
 * ObjectId.
 */
namespace Zubi.MiniGames.Zezirediv;

public sealed class ZeziredivScene() : GameScene(BrainGames.MemoryLabExperiments, HudGauge.Clock)
{
    protected override HowToPlayClip Clip => new ZeziredivClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var port = new Spaceport(stage.World);
        var manager = new LabExpManager(stage, port);
        var click = new MouseClick { manager = manager };
        port.panel.Node.With(new ObjectId { id = LabExpManager.PanelId }, click);
        port.panel.Released += click.Clicked;
        return manager;
    }
}
