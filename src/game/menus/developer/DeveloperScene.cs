namespace Zubi.Menus;

/// <summary>A small scene for trying things out, reached only with <c>--dev</c>. It runs over the main scene or alone.</summary>
public abstract class DeveloperScene(string name) : SceneDefinition
{
    protected static readonly Vec2 ButtonSize = (720, 140);

    public sealed override string Name => name;

    public sealed override void Build()
    {
        new Node("Camera").Add(new Camera { Background = Theme.Night });
        var canvas = Canvas.Create(name);
        canvas.AddLabel(name, (60, 846), (840, 100), 60, Colour.White, FontWeight.Black);
        canvas.Add(new BackHandler(canvas.AddIconButton(Icons.ArrowLeftBold, (-444, 846), () => Leave(canvas.Scene)).Click));
        Stage(canvas);
    }

    protected static void Leave(Scene scene)
    {
        if (Scenes.Count > 1)
        {
            Scenes.Unload(scene);
        }
        else
        {
            ZubiGame.Start();
        }
    }

    protected abstract void Stage(Node canvas);
}
