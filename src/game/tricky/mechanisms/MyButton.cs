namespace Zubi.Tricky;

/// <summary>A key on the screen, which scripts poll to see whether it is held.</summary>
public sealed class MyButton : Script
{
    public bool buttonPressed { get; private set; }

    /// <summary>A button with an icon, on a canvas.</summary>
    public static MyButton Create(Node canvas, Picture icon, Vec2 at, Vec2 size) =>
        canvas.AddIconButton(icon, at, colour: Theme.Memory, size: size).Node.Add(new MyButton());

    protected override void OnAttach()
    {
        var area = Node.Find<PointerArea>() ?? Node.Add(new PointerArea());
        area.Pressed += _ => buttonPressed = true;
        area.Released += () => buttonPressed = false;
    }
}
