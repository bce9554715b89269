/*
 * Puts up the farm backdrop, then hands the manager a fresh cart, question sign and coach, with
 * the coach placed low on the left of the world.
 */
namespace Zubi.MiniGames.ZodarOvud;

public sealed class ZodarOvudScene() : GameScene(BrainGames.MemoryFarm, HudGauge.Lives)
{
    private static readonly Vec2 ZubiPlace = (-1.95f, -4.85f);

    protected override HowToPlayClip Clip => new ZodarOvudClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var world = stage.World;
        world.AddBackdrop(ZodarOvudArt.Farm);
        return new MemoryManager_4(stage, new Cart(world), new QuestionSign(world, y: 3.25f), new MemoryCoach(world, ZubiPlace));
    }
}
