namespace Zubi.Tricky;

/// <summary>What every Tricky level is built on: a camera, the canvas and the manager's object.</summary>
public abstract class TrickyScene(int category, int number) : SceneDefinition
{
    public sealed override string Name => Levels.SceneName(category, number);

    protected static Camera AddCamera() => new Node("Main Camera").Add(new Camera { Background = Theme.Paper });

    protected T AddManager<T>(T manager) where T : TrickyManager
    {
        new Node("Manager").Tagged(TrickyManager.Tag).With(new SceneInfo { ThisSceneCategory = category, ThisLevel = number }, manager);
        manager.Ui.skipButton.Node.Add(new SkipButtonScript(manager));
        return manager;
    }
}
