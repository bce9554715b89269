/*
 * Builds the playable stage: backdrop, machine, speech bubble and mascot first, then the manager
 * that needs them. The buttons are connected last, since their press hooks call the manager; the
 * Generator itself knows nothing of presses.
 */
namespace Zubi.MiniGames.Hueloop;

public sealed class HueloopScene() : GameScene(BrainGames.MemoryHueloop, HudGauge.Lives)
{
    protected override HowToPlayClip Clip => new HueloopClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        stage.World.AddBackdrop(HueloopArt.EngineRoom);
        var generator = new Generator(stage.World);
        var prompt = stage.World.AddSpeech("", (0.95f, -4.05f), (3.25f, 0.95f), tail: Vec2.Left);
        var zubi = HueloopZubiAnimations.Add(stage.World, (-1.8f, -4.7f), prompt);

        var manager = new HueloopManager(stage, generator, zubi);
        foreach (var button in generator.Buttons)
        {
            button.Node.With(new BoxCollider(), new Hooks { Pressed = () => manager.CheckClick(button) });
        }
        return manager;
    }
}
