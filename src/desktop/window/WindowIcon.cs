using System.Buffers.Binary;
using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>The game's icon, the mascot, for the window and for the program file on Windows.</summary>
public static unsafe class WindowIcon
{
    /// <summary>The icon file that a build for Windows puts into the program, drawn by <c>./dev icon</c>.</summary>
    public const string ProgramFile = "src/desktop/zubi.ico";

    /// <summary>From a task bar's smallest to a file manager's largest, so that no system has to scale it.</summary>
    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The icon as a Windows icon file, one PNG for each size.</summary>
    public static byte[] IcoFile()
    {
        const int HeaderSize = 6, EntrySize = 16, IconType = 1, Planes = 1, BitsPerPixel = 32;
        var images = Sides.Select(side => ZubiGame.Icon.EncodePng(side, side)).ToArray();
        var file = new byte[HeaderSize + (EntrySize * images.Length) + images.Sum(image => image.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)images.Length);
        var offset = HeaderSize + (EntrySize * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            // A side of 256 is written as 0, since the entry has a byte for it.
            var entry = file.AsSpan(HeaderSize + (EntrySize * i), EntrySize);
            entry[0] = entry[1] = (byte)Sides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], Planes);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[i].CopyTo(file, offset);
            offset += images[i].Length;
        }
        return file;
    }

    /// <summary>Every size of the icon, as rows of red, green, blue and alpha bytes. The first drawing is slow: begin it early.</summary>
    internal static List<(int Side, byte[] Rgba)> Draw() => [.. Sides.Select(side => (side, ZubiGame.Icon.ToRgba(side, side)))];

    /// <summary>Gives the window every size of the icon.</summary>
    internal static void Set(SDL_Window* window, List<(int Side, byte[] Rgba)> icons)
    {
        if (X11Window.SetIcons(window, icons))
        {
            return;
        }

        var largest = Surface(icons[^1]);
        foreach (var icon in icons[..^1])
        {
            var smaller = Surface(icon);
            SDL_AddSurfaceAlternateImage(largest, smaller);
            SDL_DestroySurface(smaller);
        }
        SDL_SetWindowIcon(window, largest);
        SDL_DestroySurface(largest);
    }

    private static SDL_Surface* Surface((int Side, byte[] Rgba) icon)
    {
        var (side, pixels) = icon;
        var surface = SDL_CreateSurface(side, side, SDL_PIXELFORMAT_RGBA32);
        for (var row = 0; row < side; row++)
        {
            pixels.AsSpan(row * side * 4, side * 4).CopyTo(new Span<byte>((byte*)surface->pixels + (row * surface->pitch), side * 4));
        }
        return surface;
    }
}
