/*
 * Builds the play field: the night backdrop, a layer of twinkling stars one depth step above it,
 * and the controller, whose sky and coach share the same world.
 */
namespace Zubi.MiniGames.DovuzazuZureza;

public sealed class DovuzazuZurezaScene() : GameScene(BrainGames.MemoryDigit, HudGauge.Lives)
{
    protected override HowToPlayClip Clip => new DovuzazuZurezaClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var world = stage.World;
        world.AddBackdrop(DovuzazuZurezaArt.PolarNight);
        world.Child("Stars").Ordered(Depth.Backdrop + 1).Add(new MemoryDigitAnimationController());
        return new MemoryDigitGameController(stage, new Constellation(world), new MemoryCoach(world, (-1.75f, -4.8f)));
    }
}
