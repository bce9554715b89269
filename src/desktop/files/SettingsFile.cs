using System.Text.Json;
using System.Text.Json.Serialization;
using Zubi.Core;

namespace Zubi.Desktop;

/// <summary>An optional JSON object whose members override the like-named <see cref="AppSettings"/>.</summary>
internal static class SettingsFile
{
    /// <exception cref="StartupException">The file is there but wrong: better said at once than silently ignored.</exception>
    public static AppSettings Read(string path) => File.Exists(path) ? Parse(path) : new AppSettings();

    // The serialiser is slow to warm up, which only those who have the file pay for.
    private static AppSettings Parse(string path)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), options) ?? new AppSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings in {path} cannot be read: {error.Message}", error);
        }
    }
}
