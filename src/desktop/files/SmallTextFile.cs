namespace Zubi.Desktop;

/// <summary>A text file that a person may have put in the data folder, and that may be anything at all.</summary>
internal static class SmallTextFile
{
    /// <summary>Far more than a file of settings needs, and far less than would trouble the game.</summary>
    public const int MaxBytes = 1 << 20;

    /// <exception cref="IOException">It is not a plain file, or it is too large; the message says so after the file's name.</exception>
    public static string Read(string path)
    {
        var name = Path.GetFileName(path);
        if (PathKinds.Trouble(PathKinds.Of(path)) is { } trouble)
        {
            throw new IOException($"{name} {trouble}.");
        }

        // The length that a file reports can be wrong, so the limit is kept while reading.
        using var file = File.OpenRead(path);
        var bytes = new byte[MaxBytes + 1];
        var count = 0;
        for (var read = 1; read > 0 && count < bytes.Length; count += read)
        {
            read = file.Read(bytes, count, bytes.Length - count);
        }

        if (count > MaxBytes)
        {
            throw new IOException($"{name} is larger than {MaxBytes >> 20} MB, which no such file needs.");
        }

        using var text = new StreamReader(new MemoryStream(bytes, 0, count));
        return text.ReadToEnd();
    }
}
