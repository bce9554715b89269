namespace Zubi.Desktop;

/// <summary>A temporary folder that is deleted with all in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zubi-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(FullPath))
        {
            Directory.Delete(FullPath, recursive: true);
        }
    }
}
