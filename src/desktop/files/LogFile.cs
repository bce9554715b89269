using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>The player's log. Developers' traces are kept only when <paramref name="keepsDebug"/> is set.</summary>
internal sealed class LogFile(string path, bool keepsDebug) : ILog, IDisposable
{
    private readonly BoundedFile file = new(path);

    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Debug || keepsDebug)
        {
            file.AppendLine(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}"));
        }
    }

    public void Dispose() => file.Dispose();
}
