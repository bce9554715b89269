using System.Diagnostics;

namespace Zubi.Tests;

/// <summary>Things that can stand where the game expects a small file, each with the words that should name the trouble.</summary>
internal static class OddFiles
{
    public static (string Said, Action<string> Make)[] All { get; } =
    [
        ("larger than 1 MB", path =>
        {
            using var file = File.Create(path);
            file.SetLength(3L << 30);
        }),
        ("not a plain file", path => File.CreateSymbolicLink(path, "/dev/zero")),
        ("not a plain file", MakePipe),
        ("a link to something that is not there", path => File.CreateSymbolicLink(path, path + ".gone")),
    ];

    /// <summary>Opening one for reading waits until somebody writes to it.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    public static void Remove(string path)
    {
        if (Path.Exists(path))
        {
            File.Delete(path);
        }
    }
}
