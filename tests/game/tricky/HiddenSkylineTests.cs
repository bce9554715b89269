/*
 * Checks the backdrop of 6level26 by colour instead of by play. The street is rendered to pixels,
 * the headstones and coffins of the scene are mapped from world to pixel positions, and the ground
 * below them is compared with sky and roof colours.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class HiddenSkylineTests
{
    [Fact]
    public void TheGravesOnTheHalloweenSkylineStandOnAHillThatIsNotTheSkysColourAndNotOnARoof()
    {
        using var game = TrickyPlay.Level("6level26");
        var backdrop = game.Find(Crowd.BackgroundName);
        var (width, height) = ((int)Crowd.Size.X, (int)Crowd.Size.Y);
        // Four bytes a pixel, row by row: the pixel at (x, y) starts at 4 * (y * width + x).
        var rgba = Hidden26Art.Street.ToRgba(width, height);
        var box = backdrop.WorldBox;
        // World heights grow upwards and pixel rows downwards, so Y is measured from the top of
        // the box. The added 6 samples the ground just below the foot, and only graves above row
        // 440 are kept.
        var graves = backdrop.Parent!.FindAllBelow<Sprite>()
            .Where(sprite => sprite.Picture == Stock.Headstone || sprite.Picture == Stock.Coffin)
            .Select(sprite => (Name: sprite.Node.Name, X: (int)((sprite.Node.Position.X - box.Left) / box.Width * width),
                Y: (int)((box.Top - sprite.Node.WorldBox.Bottom) / box.Height * height) + 6))
            .Where(grave => grave.Y < 440).ToList();
        Assert.Equal(9, graves.Count);
        Assert.All(graves, grave =>
        {
            var (x, y) = (grave.X, grave.Y);
            var ground = Colour(x, y);
            // The pixel in column 2 of the same row serves as the sky to compare with.
            Assert.True(Distance(ground, Colour(2, y)) > 40, $"{grave.Name} at {x}, {y} stands on the sky");
            Assert.True(Distance(ground, (0x3B, 0x2A, 0x8C)) > 30 && Distance(ground, (0x8A, 0x3B, 0x2B)) > 30, $"{grave.Name} at {x}, {y} is on a roof");
        });

        (int R, int G, int B) Colour(int x, int y) => (rgba[4 * ((y * width) + x)], rgba[(4 * ((y * width) + x)) + 1], rgba[(4 * ((y * width) + x)) + 2]);
        static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
            Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
    }
}
