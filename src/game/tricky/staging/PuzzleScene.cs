namespace Zubi.Tricky;

/// <summary>A puzzle level. It describes its picture in <see cref="Stage"/>; its texts are found by its number.</summary>
public abstract class PuzzleScene(int number) : TrickyScene(Levels.PuzzleCategory, number)
{
    public sealed override void Build()
    {
        var camera = AddCamera();
        camera.Node.Add(new PhoneSenses());
        var manager = AddManager(new GameManager(TrickyUIController.Create()));
        manager.Node.Add(new ObjectData());
        ControlChips.AddTo(manager.Ui.Node);
        Stage(new Staging(manager, camera));
    }

    protected abstract void Stage(Staging stage);
}
