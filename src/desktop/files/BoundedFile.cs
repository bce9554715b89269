using System.Text;
using Zubi.Engine;

namespace Zubi.Desktop;

/// <summary>
/// A text file that grows by lines. When it is full it replaces its predecessor (its name followed by ".old") and starts afresh.
/// Safe on any thread. Lines that the disk refuses are dropped, since there is nowhere left to report that.
/// </summary>
internal sealed class BoundedFile(string path, int maxBytes = 512 * 1024) : IDisposable
{
    private const int MostBytesPerChar = 3;

    private readonly Lock gate = new();
    private FileStream? file;
    private bool disposed;

    public void AppendLine(string line)
    {
        var longest = maxBytes / MostBytesPerChar - 1;
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, longest)] + "\n");
        lock (gate)
        {
            if (disposed)
            {
                return;
            }

            try
            {
                FileWithRoomFor(bytes.Length).Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private FileStream FileWithRoomFor(int byteCount)
    {
        file ??= PrivateFiles.Open(path, FileMode.Append);
        if (file.Position + byteCount <= maxBytes)
        {
            return file;
        }

        Close();
        File.Move(path, path + ".old", overwrite: true);
        return file = PrivateFiles.Open(path, FileMode.Append);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
