/*
 * Creates a fresh temp directory on construction and removes it on disposal.
 */
namespace Zubi.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zubi-test-").FullName;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>
    /// Throws if the directory is already gone, so dispose only once.
    /// </summary>
    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
