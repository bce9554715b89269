using System.Reflection;
using System.Text.Json;
using Zubi.Core;

namespace Zubi.Desktop;

/// <summary>An optional JSON object whose members override the like-named <see cref="AppSettings"/>.</summary>
internal static class SettingsFile
{
    private const BindingFlags SettingFlags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="StartupException">The file is there but wrong: better said at once than silently ignored.</exception>
    public static AppSettings Read(string path) =>
        PathKinds.Of(path) is PathKind.Nothing or PathKind.Folder ? new AppSettings() : Parse(path);

    // The serialiser is slow to warm up, which only those who have the file pay for.
    private static AppSettings Parse(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(SmallTextFile.Read(path), Reading);
            if (Mistake(json.RootElement) is { } mistake)
            {
                throw new StartupException($"The settings in {path} cannot be read: {mistake}.");
            }

            return json.RootElement.Deserialize<AppSettings>(Options) ?? new AppSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings in {path} cannot be read: {error.Message}", error);
        }
    }

    // Said in the words of the file, not of the program's types.
    private static string? Mistake(JsonElement settings)
    {
        if (settings.ValueKind != JsonValueKind.Object)
        {
            return "it must hold one JSON object, such as { \"offlinePlaying\": false }";
        }

        foreach (var member in settings.EnumerateObject())
        {
            var setting = typeof(AppSettings).GetProperty(member.Name, SettingFlags);
            if (setting is not { CanWrite: true })
            {
                return $"there is no setting \"{member.Name}\"";
            }

            var isSwitch = setting.PropertyType == typeof(bool);
            var fits = isSwitch
                ? member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
                : member.Value.ValueKind == JsonValueKind.String;
            if (!fits)
            {
                return $"the setting \"{member.Name}\" must be {(isSwitch ? "true or false" : "a text in quotes")}";
            }
        }

        return null;
    }
}
