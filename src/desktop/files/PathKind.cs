using System.Runtime.InteropServices;

namespace Zubi.Desktop;

internal enum PathKind
{
    Nothing,
    File,
    Folder,

    /// <summary>A link whose target is missing.</summary>
    BrokenLink,

    /// <summary>A named pipe, a device or a socket: opening one may wait for ever, and reading one may never end.</summary>
    Special,
}

/// <summary>Tells what a path leads to, following links, without opening it.</summary>
internal static partial class PathKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int ResultSize = 256;

    public static PathKind Of(string path)
    {
        if (Directory.Exists(path))
        {
            return PathKind.Folder;
        }

        if (!File.Exists(path))
        {
            return PathKind.Nothing;
        }

        // A link answers for itself even when nothing is at its end.
        if (new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false })
        {
            return PathKind.BrokenLink;
        }

        return !OperatingSystem.IsLinux() || TypeOnLinux(path) is RegularFile ? PathKind.File : PathKind.Special;
    }

    /// <summary>How to put it to the player, after the file's name; null for nothing or a plain file.</summary>
    public static string? Trouble(PathKind kind) => kind switch
    {
        PathKind.Folder => "is a folder; move it away",
        PathKind.BrokenLink => "is a link to something that is not there; remove the link",
        PathKind.Special => "is not a plain file (a pipe or a device); move it away",
        _ => null,
    };

    private static int TypeOnLinux(string path)
    {
        Span<byte> status = stackalloc byte[ResultSize];
        // What cannot be looked at is left for opening it to report.
        return Statx(CurrentFolder, path, 0, TypeOnly, status) == 0 ? BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits : RegularFile;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> status);
}
