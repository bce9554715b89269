/*
 * Hands an address that passes the check to the system, and otherwise logs a warning and returns
 * false.
 */
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(string address)
    {
        // Some addresses come from remote configuration.
        if (!ILinkOpener.IsSafe(address))
        {
            Log.Warning($"Not a web, mail or store address: {address}");
            return false;
        }

        // AbsoluteUri is the escaped form, with a space as %20.
        if (!SDL_OpenURL(new Uri(address).AbsoluteUri))
        {
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
            return false;
        }

        return true;
    }
}
