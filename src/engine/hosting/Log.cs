namespace Zubi.Engine;

public enum LogLevel
{
    /// <summary>What only a developer looks for. A host keeps these only when asked to.</summary>
    Debug,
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

    /// <summary>A developer's trace, left out of the player's log unless it is asked for.</summary>
    public static void Debug(string text) => Write(LogLevel.Debug, text);

    /// <summary>What a player or a bug report needs to know, in plain words.</summary>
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
