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
    public static void Info(string text) => Services.Find<ILog>()?.Write(LogLevel.Info, text);
    public static void Warning(string text) => Services.Find<ILog>()?.Write(LogLevel.Warning, text);

    /// <summary>A failure that the game expects and survives, such as a full disk.</summary>
    public static void Error(string text) => Services.Find<ILog>()?.Write(LogLevel.Error, text);

    /// <summary>A fault in the program. The game goes on; tests and tools fail.</summary>
    public static void Exception(Exception exception)
    {
        Runtime.CurrentOrNull?.Record(exception);
        Error(exception.ToString());
    }
}
