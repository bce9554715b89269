namespace Zubi.Tricky.Puzzles;

/// <summary>A touch area: Zubi, who sets off, or the board's middle, which is held until the finger lifts or slides off.</summary>
internal sealed class Level_129_2Script(Level_129Script manager) : Script
{
    private bool pointerOnpos;

    public bool moveObj { get; init; }
    public bool supportObj { get; init; }

    protected override void OnAttach()
    {
        var area = Node.Add(new PointerArea());
        area.Entered += () => pointerOnpos = true;
        area.Exited += () => pointerOnpos = false;
        if (supportObj)
        {
            area.Pressed += _ => manager.supported = true;
            area.Released += () => manager.supported = false;
            area.Exited += () => manager.supported = false;
        }
        if (moveObj)
        {
            area.Pressed += _ => SetOff();
            area.Released += SetOff;
        }
    }

    private void SetOff()
    {
        if (pointerOnpos)
        {
            manager.moveZubi();
        }
    }
}
