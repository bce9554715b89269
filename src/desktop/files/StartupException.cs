namespace Zubi.Desktop;

/// <summary>The program cannot start, for a reason that the user can mend. The message is the one line to print.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
