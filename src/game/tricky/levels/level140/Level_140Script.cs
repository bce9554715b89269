namespace Zubi.Tricky.Puzzles;

/// <summary>On one of the three buttons: reports whether it is held, and chooses it when it was the only one.</summary>
internal sealed class Level_140Script : Script
{
    private bool enter;
    private bool down;

    public required int thisButton { get; init; }
    public required Level_140_2Script manager { get; init; }

    protected override void OnAttach()
    {
        var button = Node.Get<PointerArea>();
        button.Entered += () => enter = true;
        button.Exited += () => enter = false;
        button.Pressed += _ => down = true;
        button.Released += Release;
    }

    protected override void OnStep() => manager.AllClicked[thisButton] = down && enter;

    private void Release()
    {
        if (enter && manager.BoolCount() == 1)
        {
            manager.Selectected(thisButton);
        }
        down = false;
    }
}
