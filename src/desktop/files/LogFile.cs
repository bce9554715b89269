using System.Globalization;
using System.Text;
using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>The player's log. Developers' traces are kept only when <paramref name="keepsDebug"/> is set.</summary>
internal sealed class LogFile(string path, bool keepsDebug) : ILog, IDisposable
{
    /// <summary>Before the lines that continue an entry, so that no text can pass for an entry of its own.</summary>
    private const string Continuation = "\n    ";

    private readonly BoundedFile file = new(path);

    public void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Debug || keepsDebug)
        {
            file.AppendLine(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {Escaped(text)}"));
        }
    }

    public void Dispose() => file.Dispose();

    // Texts from outside, such as the names of promoted apps, may hold anything; the log stays text that reads as it is.
    private static string Escaped(string text)
    {
        if (!text.Any(char.IsControl))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text.ReplaceLineEndings("\n"))
        {
            escaped.Append(character switch
            {
                '\n' => Continuation,
                _ when char.IsControl(character) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}"),
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }
}
