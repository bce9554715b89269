using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>
/// Under a window manager that takes clicks to focus its windows, SDL's X11 driver reports a quick click (a touchpad's
/// tap) twice: the same press and release again, a millisecond or so later (more on a busy machine), on the same spot.
/// Such a repeat would flip a switch twice, and leave and lift a finger at once. A person's fastest double click leaves
/// well over 30 milliseconds between release and press, so a press that follows its button's release sooner than that
/// is taken for the echo, and dropped with its own release.
/// </summary>
internal sealed class ClickEchoes
{
    private const ulong EchoNanoseconds = 30_000_000;

    private readonly Dictionary<MouseButton, (ulong At, Vec2 Where)> releases = [];
    private readonly HashSet<MouseButton> echoing = [];

    /// <param name="nanoseconds">The event's time stamp.</param>
    /// <param name="where">In the window's own units.</param>
    public bool IsEcho(MouseButton button, bool isPress, ulong nanoseconds, Vec2 where)
    {
        if (!isPress)
        {
            releases[button] = (nanoseconds, where);
            return echoing.Remove(button);
        }
        var isEcho = releases.Remove(button, out var release) && nanoseconds - release.At < EchoNanoseconds && where == release.Where;
        _ = isEcho ? echoing.Add(button) : echoing.Remove(button);
        return isEcho;
    }
}
