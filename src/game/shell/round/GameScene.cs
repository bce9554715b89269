namespace Zubi.Shell;

/// <summary>What the shell has built for a game by the time that the game stages its own things.</summary>
/// <param name="World">The parent for the game's things, at the origin.</param>
public sealed record GameStage(
    BrainGames Game, Node World, Camera Camera, Hud Hud, EffectManager Effects, FinalScreenInitiliazer Collector);

/// <summary>A brain game's scene. The shell builds the camera, the HUD and the windows; the game adds its place and its manager.</summary>
public abstract class GameScene(BrainGames game, HudGauge gauge) : SceneDefinition
{
    public sealed override string Name => game.SceneName();

    /// <summary>Null for a game without a how-to-play panel.</summary>
    protected abstract HowToPlayClip? Clip { get; }

    public sealed override void Build()
    {
        var controller = new Node("GameController").Tagged(BrainGameManager.Tag);
        controller.Add(new SceneInfo { ThisSceneCategory = game.Category(), ThisLevel = game.Index() });
        var stage = new GameStage(
            game,
            new Node("World"),
            new Node("Camera").Add(new Camera { Background = Theme.Night }),
            new Hud(gauge),
            new Node("Effects").Ordered(Depth.Effects).Add(new EffectManager()),
            controller.Add(new FinalScreenInitiliazer { GameName = game.Key() }));

        var manager = controller.Add(Stage(stage));
        controller.Add(new RoundWindows(manager, game, Clip));
    }

    protected abstract BrainGameManager Stage(GameStage stage);
}
