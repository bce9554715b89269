/*
 * Sets up the game screen by building the grill, the chef and the prompt, and then the manager
 * that plays on them.
 */
namespace Zubi.MiniGames.McZubi;

public sealed class McZubiScene() : GameScene(BrainGames.AttentionMcZubi, HudGauge.Clock)
{
    private static readonly Word Prompt = new(3, 6, 7);

    protected override HowToPlayClip Clip => new McZubiClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        FlipManager? manager = null;
        // The manager needs the grill, so the grill gets a callback that reads the variable later.
        // While it is null the coals count as paused.
        var grill = new Grill(stage.World, () => manager is not { IsPlaying: true });
        var chef = stage.World.AddMascot((-1.85f, 1.98f), 1.75f, MascotMood.Idle);
        chef.Node.AddSprite(MczubiArt.ChefHat, (0, 1.46f), 0.66f);
        stage.World.AddSpeech(Prompt.Text, (0.85f, 3.2f), (3.5f, 0.72f), tail: Vec2.Left);
        manager = new FlipManager(stage, grill, chef);
        return manager;
    }
}
