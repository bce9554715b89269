/*
 * Builds the field, saucer, found row, texts and camera glide for one stage and hands them to a
 * single Memory2Manager. The saucer's beam gets its box collider here, because specimens appear
 * and vanish through trigger contact with it.
 */
namespace Zubi.MiniGames.Deduzudu;

public sealed class DeduzuduScene() : GameScene(BrainGames.MemoryDeduzudu, HudGauge.None)
{
    protected override HowToPlayClip Clip => new DeduzuduClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        var field = new Field(stage.World);
        var saucer = new Saucer(stage.World);
        saucer.Beam.Add(new BoxCollider());
        var camera = stage.Camera.Node.Add(new CameraGlide());
        return new Memory2Manager(stage, field, saucer, new FoundRow(stage.World), new PlanetTexts(stage.World, stage.Hud), camera);
    }
}
