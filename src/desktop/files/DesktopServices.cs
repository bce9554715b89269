using Zubi.Core;
using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>What the game needs of a desktop, with or without a window. A host adds its own devices to the set.</summary>
public static class DesktopServices
{
    /// <param name="dataFolder">The player's folder, usually <see cref="DataFolder.DefaultPath"/>. The set holds its lock.</param>
    /// <param name="backendFile">A backend shared with other data folders, or null for one of this folder's own.</param>
    /// <param name="debugLog">Keeps the developers' traces in the log, as the settings' <see cref="AppSettings.DebugLog"/> does.</param>
    /// <exception cref="StartupException">The folder is in use or cannot be written, or its settings are wrong.</exception>
    public static ServiceSet Create(string dataFolder, string? backendFile = null, bool debugLog = false)
    {
        var folder = new DataFolder(dataFolder);
        var services = new ServiceSet().Add(folder);
        try
        {
            var settings = SettingsFile.Read(folder.PathOf("settings.json"));

            // A named pipe in their place would hold up the first line for ever.
            var log = new LogFile(folder.PlainFileOf("log.txt"), debugLog || settings.DebugLog);
            return services
                .Add<ILog>(log)
                .Add(settings)
                .Add(OpenPreferences(folder, log))
                .Add<IAnalytics>(new AnalyticsFile(folder.PlainFileOf("analytics.jsonl")))
                .Add(new Mixer())
                .AddStandIns(folder.FullPath, backendFile);
        }
        catch
        {
            services.Dispose();
            throw;
        }
    }

    private static IPreferenceStore OpenPreferences(DataFolder folder, ILog log)
    {
        try
        {
            return new SqlitePreferenceStore(folder.PlainFileOf("preferences.db"), log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DataFolder.Unwritable(folder.FullPath, error);
        }
    }
}
