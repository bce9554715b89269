namespace Zubi.Desktop;

/// <summary>The text files that are built into the program.</summary>
internal static class BundledFiles
{
    public static string Read(string name)
    {
        var stream = typeof(BundledFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
