namespace Zubi.Engine;

/// <summary>Hands links to the system's browser, mail program or store. A windowless host need not supply one.</summary>
public interface ILinkOpener
{
    /// <summary>Whether an address is a web, mail or store link. The system would as gladly start a local program.</summary>
    static bool IsSafe(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" or "market";

    /// <summary>False if the address is not <see cref="IsSafe">safe</see>, or if nothing can open it.</summary>
    bool Open(string address);
}
