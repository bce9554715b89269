/*
 * Builds the stage of the twins game, with a sky measured in pixels and four box colliders as
 * walls around it. A UFO that touches a wall is sent back in by its own script.
 */
namespace Zubi.MiniGames.TwinUfos;

public sealed class TwinUfosScene() : GameScene(BrainGames.AttentionTwinUfos, HudGauge.Clock)
{
    private const float BorderThickness = 400;

    protected override HowToPlayClip Clip => new TwinUfosClip();

    protected override BrainGameManager Stage(GameStage stage)
    {
        stage.World.AddBackdrop(TwinUfosArt.Spaceport);
        var zubi = stage.World.AddMascot((-1.92f, 2.63f), 1.4f, MascotMood.Idle);
        stage.World.AddSpeech(Words.FindTwins.Text, (0.7f, 3.4f), (3.5f, 0.72f), tail: Vec2.Left);

        var sky = UfoView.AddSky(stage.World);
        // With the thickness added, the centre of each wall lies 200 pixels outside the border,
        // which puts its inner face on the border.
        var outside = Airspace.Border.Size + Vec2.One * BorderThickness;
        foreach (var side in new[] { Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down })
        {
            Vec2 size = side.X == 0 ? (outside.X, BorderThickness) : (BorderThickness, outside.Y);
            // UFOs know a wall by BorderName within its name.
            sky.Child($"Border{Attention5ButtonObject.BorderName}", side * outside / 2, size).Add(new BoxCollider());
        }
        return new Attention5Controller(stage, sky, zubi);
    }
}
