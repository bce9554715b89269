/*
 * Builds the stage of the screen-lock game, with its backdrop, picture counter, mascot and advice.
 * Stage passes the last three to FreezeManager, along with a Board node of its own for the play.
 */
namespace Zubi.MiniGames.ScreenLock;

public sealed class ScreenLockScene() : GameScene(BrainGames.AttentionBrainFreeze, HudGauge.Lives)
{
    protected override HowToPlayClip Clip => new ScreenLockClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var world = stage.World;
        world.AddBackdrop(ScreenLockArt.Desk);
        var counter = world.AddPill("", (0, 3.47f), (1.6f, 0.48f), Icons.ImageFill);
        world.AddShadow((-1.9f, -4.72f), 1.3f);
        var zubi = world.AddMascot((-1.9f, -4.75f), 1.9f, MascotMood.Idle);
        var advice = world.AddSpeech(Words.LockTiles.Text, (0.9f, -4.2f), (3.4f, 1.1f), tail: Vec2.Left);

        // The same icon and gold as the gauge in the clip, so that players recognise it.
        stage.Hud.GaugePicture.Picture = Icons.LockKeyOpenFill;
        stage.Hud.GaugePicture.Colour = Theme.Gold;
        return new FreezeManager(stage, world.Child("Board"), counter, zubi, advice);
    }
}
