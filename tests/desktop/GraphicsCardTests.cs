/*
 * Builds a throwaway device folder out of empty files and checks which entry names make
 * GraphicsCard.IsPresent report a card.
 */
using Zubi.Desktop;

namespace Zubi.Tests;

public sealed class GraphicsCardTests : IDisposable
{
    private readonly DirectoryInfo devices = Directory.CreateTempSubdirectory("zubi-dev-");

    public void Dispose() => devices.Delete(recursive: true);

    [Theory]
    [InlineData(true, "dri/card0", "dri/renderD128")]
    [InlineData(true, "nvidiactl", "nvidia0")]
    [InlineData(false, "dri/card0")]
    [InlineData(false, "nvidiactl", "nvidia-modeset")]
    [InlineData(false)]
    public void ACardIsARenderNodeOrANumberedProprietaryDevice(bool present, params string[] entries)
    {
        foreach (var entry in entries)
        {
            // dri/card0 needs its dri folder first; for nvidiactl the parent is the devices folder
            // itself, and creating that again does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(devices.FullName, entry))!);
            File.WriteAllBytes(Path.Combine(devices.FullName, entry), []);
        }

        Assert.Equal(present, GraphicsCard.IsPresent(devices.FullName));
    }
}
