namespace Zubi.Engine;

/// <summary>An area made to be clicked. Its look is the game's business.</summary>
public class Button : PointerArea
{
    /// <param name="onClick">The scene's own binding, which runs before any listener added later.</param>
    public Button(Action? onClick = null) => Clicked += onClick;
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
