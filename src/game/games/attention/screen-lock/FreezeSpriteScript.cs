namespace Zubi.MiniGames.ScreenLock;

/// <summary>A tile in play. It shows its slice of each picture in turn, until a tap locks it.</summary>
public sealed class FreezeSpriteScript(FreezeManager manager, TileView view, ShuffleBag bag) : Script
{
    public TileView View => view;
    public bool freezed { get; private set; }

    /// <summary>Which of the puzzle's pictures it shows.</summary>
    public int CurrentSpriteNumber { get; private set; }

    public void ChangeImages()
    {
        if (!freezed)
        {
            CurrentSpriteNumber = bag.Draw();
            view.Show(CurrentSpriteNumber);
        }
    }

    /// <summary>The tile stays in sight for a moment, but no longer answers.</summary>
    public void Retire() => Node.Get<Collider>().Enabled = false;

    protected override void OnAttach()
    {
        Node.Add(new BoxCollider());
        ChangeImages();
    }

    protected override void OnPress()
    {
        if (manager.IsPlaying)
        {
            freezed = !freezed;
            view.ShowLocked(freezed);
            manager.CheckGoal(wasUnlock: !freezed);
        }
    }
}
