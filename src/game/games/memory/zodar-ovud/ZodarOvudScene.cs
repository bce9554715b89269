namespace Zubi.MiniGames.ZodarOvud;

public sealed class ZodarOvudScene() : GameScene(BrainGames.MemoryFarm, HudGauge.Lives)
{
    private static readonly Vec2 ZubiPlace = (-2.05f, -4.85f);

    protected override HowToPlayClip Clip => new ZodarOvudClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var world = stage.World;
        world.AddBackdrop(ZodarOvudArt.Farm);
        world.AddShadow(ZubiPlace, 1.1f);
        return new MemoryManager_4(stage, new Cart(world), new QuestionSign(world, y: 3.25f), world.AddMascot(ZubiPlace, 1.45f));
    }
}
