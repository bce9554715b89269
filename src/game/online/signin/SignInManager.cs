namespace Zubi.Online;

/// <summary>What the sign-in providers' scripts have in common.</summary>
public abstract class SignInManager : Script
{
    /// <summary>Raised when the provider gave no credential: it failed, is unavailable, or the player cancelled.</summary>
    public event Action? Declined;

    public abstract bool IsAvailable { get; }

    protected void Decline() => Declined?.Invoke();
}
