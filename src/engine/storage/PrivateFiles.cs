namespace Zubi.Engine;

/// <summary>Files that only their owner may read. On Windows they take the rights of the folder above, as is usual there.</summary>
public static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Opens a file for unbuffered writing.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>Renames a damaged file to a name that no earlier one has, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var target = $"{path}.damaged";
        for (var number = 2; Path.Exists(target); number++)
        {
            target = $"{path}.damaged{number}";
        }

        File.Move(path, target);
        return target;
    }
}
