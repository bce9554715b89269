namespace Zubi.Engine;

/// <summary>An area made to be clicked. Its look is the game's business.</summary>
public class Button : PointerArea
{
    /// <param name="onClick">The scene's own binding, which runs before any listener added later.</param>
    public Button(Action? onClick = null) => Clicked += onClick;

    /// <summary>
    /// The screen's way on, which Enter presses: while it is usable and nothing covers its middle, and no other main
    /// button is in the same state. Enter presses nothing where two are.
    /// </summary>
    public bool IsMain { get; set; }

    private bool IsInReach => IsUsable && At(Node.WorldToScreen(Node.ToWorld(Node.LocalBox.Centre))) == this;

    internal static void PressMain()
    {
        Button? main = null;
        foreach (var area in Listening)
        {
            if (area is Button { IsMain: true, IsInReach: true } button)
            {
                if (main is not null)
                {
                    return;
                }
                main = button;
            }
        }
        main?.Click();
    }
}

public sealed class Toggle : Button
{
    public Toggle() => Clicked += () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }
}
