namespace Zubi.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where a host keeps the log. It may be called from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string text);
}

public static class Log
{
    private const int RecentLines = 20;

    /// <summary>The last lines, oldest first, for a console on the screen.</summary>
    public static IEnumerable<string> Recent => Runtime.Current.RecentLog;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>A failure that the game expects and survives, such as a full disk.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A fault in the program. The game goes on; tests and tools fail.</summary>
    public static void Exception(Exception exception)
    {
        Runtime.CurrentOrNull?.Record(exception);
        Error(exception.ToString());
    }

    private static void Write(LogLevel level, string text)
    {
        Services.Find<ILog>()?.Write(level, text);
        var recent = Runtime.CurrentOrNull?.RecentLog;
        recent?.Enqueue(text);
        if (recent?.Count > RecentLines)
        {
            recent.TryDequeue(out _);
        }
    }
}
