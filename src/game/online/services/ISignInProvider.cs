namespace Zubi.Online;

/// <summary>An outside sign-in service. One that is unavailable still answers every request, with a failure.</summary>
public interface ISignInProvider
{
    bool IsAvailable { get; }
}
