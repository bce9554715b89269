using Zubi.Engine;

namespace Zubi.Desktop;

internal sealed class LogFile(string path) : ILog, IDisposable
{
    private readonly BoundedFile file = new(path);

    public void Write(LogLevel level, string text) =>
        file.AppendLine(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}"));

    public void Dispose() => file.Dispose();
}
