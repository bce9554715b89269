namespace Zubi.Tricky.Puzzles;

/// <summary>On each picture: reports its first tap. One that flies wears a tick until the count starts again.</summary>
internal sealed class Level_131_2Script(Level_131Script manager, bool trueObject) : Script
{
    private Node? badge;

    public bool Clicked { get; private set; }

    public void Forget()
    {
        badge?.PopOut();
        (Clicked, badge) = (false, null);
    }

    protected override void OnAttach() => Node.Tappable(Answer).Rooted();

    private void Answer()
    {
        if (!trueObject)
        {
            Node.Wobble();
        }
        if (Clicked)
        {
            return;
        }
        Clicked = true;
        badge = trueObject ? Node.AddSprite(KitArt.Tick, Node.Size * 0.38f, 0.45f).Node.PopIn() : null;
        manager.Click(trueObject);
    }
}
