using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>The folder that holds one player's files. Only one copy of the game can have it open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "lock";

    // How a refused lock is reported: a sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static readonly int LockedByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    // The system lets go of it when the process ends, however it ends, so there is no stale lock to clear.
    private readonly FileStream lockFile;

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Path.GetFullPath(path);
            PrivateFiles.CreateFolder(FullPath);
            ThrowIfNoPlainFile(PathOf(LockFileName));
            lockFile = PrivateFiles.Open(PathOf(LockFileName), FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (error.HResult == LockedByAnother)
        {
            throw new StartupException($"Zubi is already running with the data folder {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }

    /// <summary>%LOCALAPPDATA%\Zubi on Windows, ~/Library/Application Support/Zubi on macOS, else zubi in $XDG_DATA_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? "Zubi" : "zubi");

    public string FullPath { get; }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    /// <summary>The path of a file that the game keeps here, once nothing but a plain file, or nothing, has its name.</summary>
    /// <exception cref="StartupException">A folder, a broken link, a pipe or a device has its name.</exception>
    public string PlainFileOf(string fileName)
    {
        try
        {
            ThrowIfNoPlainFile(PathOf(fileName));
            return PathOf(fileName);
        }
        catch (IOException error)
        {
            throw Unwritable(FullPath, error);
        }
    }

    public void Dispose() => lockFile.Dispose();

    internal static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder {path} cannot be written: {cause.Message}", cause);

    /// <summary>Says what stands in the way of a file that the game keeps in the folder, rather than what opening it gave.</summary>
    /// <exception cref="IOException">Something other than a plain file has the name.</exception>
    private static void ThrowIfNoPlainFile(string path)
    {
        if (PathKinds.Trouble(PathKinds.Of(path)) is { } trouble)
        {
            throw new IOException($"{path} {trouble}.");
        }
    }
}
