using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(string address)
    {
        // Some addresses come from remote configuration, and the system would as gladly start a local program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail address: {address}");
            return false;
        }

        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
            return false;
        }

        return true;
    }
}
