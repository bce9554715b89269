using Zubi.Menus;

namespace Zubi.Core;

/// <summary>The first scene: a loading panel, behind which the main scene is loaded.</summary>
public sealed class BootScene : SceneDefinition
{
    public const string SceneName = "Boot";

    public override string Name => SceneName;

    public override void Build() => new Node("Boot").Add(new GameLoadingScript(LoadingScreen.Create(Depth.Loading + 1).Node));
}

/// <summary>Loads the main scene, hands over to it and unloads its own.</summary>
public sealed class GameLoadingScript(Node loadingPanel) : Script
{
    private const float HoldSeconds = 1;

    protected override void OnFirstFrame()
    {
        SoundLibrary.PrepareShared();
        Run(LoadScene());
    }

    private IEnumerable<Wait> LoadScene()
    {
        var load = Scenes.Load(MainMenuScene.SceneName);
        yield return Wait.For(load);
        yield return Wait.Seconds(HoldSeconds);
        loadingPanel.Active = false;
        Scenes.Active = load.Scene;
        Scenes.Unload(Node.Scene);
    }
}
