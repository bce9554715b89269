namespace Zubi.Menus;

/// <summary>Asks for a password to be shown for as long as it is held down.</summary>
public sealed class ShowPasswordButton : PointerArea
{
    public ShowPasswordButton()
    {
        Pressed += _ => Announce("Pointer Down", true);
        Released += () => Announce("Pointer Up", false);
    }

    public event Action<bool>? onShowPassword;

    private void Announce(string note, bool isShown)
    {
        Log.Debug(note);
        onShowPassword?.Invoke(isShown);
    }
}
