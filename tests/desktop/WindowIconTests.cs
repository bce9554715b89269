/*
 * Checks that the built program contains, byte for byte, each picture of the icon that
 * WindowIcon.IcoFile draws now, and that the sizes are the expected ones.
 */
using System.Buffers.Binary;
using Zubi.Desktop;

namespace Zubi.Tests;

public class WindowIconTests
{
    [Fact]
    public void TheProgramFileCarriesTheMascotAsItIsDrawnNow()
    {
        var program = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Zubi.Desktop.dll"));
        var icon = WindowIcon.IcoFile();

        var sides = new List<int>();
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4)); i++)
        {
            // After a 6-byte header come 16-byte entries, with the picture's length at 8 and
            // offset at 12. The width is one byte, so 0 means 256.
            var entry = icon.AsSpan(6 + (16 * i), 16);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var image = icon.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length);
            Assert.True(program.AsSpan().IndexOf(image) >= 0, $"The program's icon is out of date: ./dev icon {WindowIcon.ProgramFile}");
            sides.Add(entry[0] is 0 ? 256 : entry[0]);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }
}
