namespace Zubi.Desktop;

/// <summary>
/// Tells, without loading the system's GL driver, whether there is a graphics card to draw on. Where there is none, that
/// driver imitates one on the processor: it would be refused, and yet its tens of megabytes would stay mapped.
/// </summary>
internal static class GraphicsCard
{
    private const string ProprietaryDevice = "nvidia";

    /// <summary>Looks where Linux lists devices. Elsewhere a card is taken to be there, and GL itself tells.</summary>
    public static bool IsPresent(string devices = "/dev")
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            // A card's render node, or a device of the proprietary driver that has none; a bare display has neither.
            return Entries(Path.Combine(devices, "dri"), "renderD*").Any()
                || Entries(devices, ProprietaryDevice + "*").Any(name => name.Length > ProprietaryDevice.Length && char.IsAsciiDigit(name[ProprietaryDevice.Length]));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static IEnumerable<string> Entries(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.EnumerateFileSystemEntries(folder, pattern).Select(Path.GetFileName).OfType<string>() : [];
}
