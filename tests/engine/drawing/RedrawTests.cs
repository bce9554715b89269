using SkiaSharp;
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class RedrawTests
{
    // Bars at the sides, and a scale that puts edges between pixels.
    private const int Width = 600;
    private const int Height = 958;
    private const int Frames = 4 * Time.TicksPerSecond;
    private const int FramesPerInput = 25;

    /// <summary>The menu, a game, a puzzle and a hidden-object picture, played at random through the pointer and the wheel.</summary>
    [Theory]
    [InlineData(Bench.Menu)]
    [InlineData("3level6")]
    [InlineData("1level4")]
    [InlineData("6level36")]
    public void DrawingOnlyWhatChangedGivesTheSamePixelsAsDrawingAll(string scene)
    {
        using var game = new TestGame();
        if (scene != Bench.Menu)
        {
            game.OpenInPlay(scene);
        }
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        var partial = new Renderer();
        var random = new Random(3);
        var (drawnFrames, inPart) = (0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame % FramesPerInput == 0)
            {
                Touch(game, random, turn: frame / FramesPerInput, taps: scene != Bench.Menu);
            }
            game.Tick();
            game.Renderer.Draw(whole.Canvas, Width, Height);
            var drawn = partial.Update(kept.Canvas, Width, Height, isAccelerated: false, isFresh: frame == 0);

            // What only idles may be shown a tick late, and the canvas is then kept as it was.
            if (drawn.Count > 0)
            {
                (drawnFrames, inPart) = (drawnFrames + 1, inPart + (drawn is [var only] && only.Width == Width ? 0 : 1));
                AssertSamePixels(whole, kept, $"frame {frame} of {scene}, after drawing {string.Join(", ", drawn)}");
            }
        }

        Assert.True(inPart > drawnFrames / 4, $"Only {inPart} of {drawnFrames} frames were drawn in part.");
    }

    [Fact]
    public void AScreenAtRestIsNotDrawnAgainAndTheMenuOnlyWhereItMoves()
    {
        using var game = new TestGame();
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        var renderer = new Renderer();
        game.Wait(1);
        renderer.Update(kept.Canvas, Width, Height, isAccelerated: false, isFresh: true);

        // The light bulb and the star's glow idle, and are shown on every other tick; the cards, the lists and the backdrop stay.
        var moving = Enumerable.Range(0, Time.TicksPerSecond).Select(_ => DrawnPixels()).ToList();
        Assert.Equal(Time.TicksPerSecond / 2, moving.Count(pixels => pixels == 0));
        Assert.All(moving, pixels => Assert.InRange(pixels, 0, Width * Height / 20));

        // The page slides in, and its pictures are drawn sharp on the frame after they stop.
        game.Tap(Icons.GearSixFill);
        game.Wait(2);
        DrawnPixels();
        DrawnPixels();
        Assert.All(Enumerable.Range(0, 2 * Time.TicksPerSecond).Select(_ => DrawnPixels()), pixels => Assert.Equal(0, pixels));

        int DrawnPixels()
        {
            game.Tick();
            return renderer.Update(kept.Canvas, Width, Height, isAccelerated: false, isFresh: false).Sum(part => part.Width * part.Height);
        }
    }

    /// <summary>In turn a tap, a drag, and a turn of the wheel, which scrolls the menu and zooms a hidden-object picture.</summary>
    private static void Touch(TestGame game, Random random, int turn, bool taps)
    {
        var controls = game.Runtime.Controls;
        var at = Targets.Aim(random, Targets.PlayField);
        controls.MouseMove(at);
        switch (turn % 3)
        {
            case 0 when taps:
                controls.MouseDown(MouseButton.Left);
                controls.MouseUp(MouseButton.Left);
                break;
            case 1:
                controls.MouseDown(MouseButton.Left);
                game.Tick();
                controls.MouseMove(at + (random.Next(-200, 200), random.Next(-200, 200)));
                game.Tick();
                controls.MouseUp(MouseButton.Left);
                break;
            default:
                controls.Wheel(random.Next(1, 3) * (random.Next(2) * 2 - 1));
                break;
        }
    }

    private static void AssertSamePixels(SKSurface expected, SKSurface actual, string when)
    {
        using var want = expected.PeekPixels();
        using var got = actual.PeekPixels();
        var wanted = want.GetPixelSpan<uint>();
        var drawn = got.GetPixelSpan<uint>();
        if (wanted.CommonPrefixLength(drawn) is var first && first < wanted.Length)
        {
            Assert.Fail($"At ({first % Width}, {first / Width}), {drawn[first]:X8} is not {wanted[first]:X8}: {when}.");
        }
    }
}
