namespace Zubi.Engine;

/// <summary>Hands links to the system's browser or mail program. A windowless host need not supply one.</summary>
public interface ILinkOpener
{
    /// <summary>Opens a web or <c>mailto:</c> address. False if it is neither, or if nothing can open it.</summary>
    bool Open(string address);
}
