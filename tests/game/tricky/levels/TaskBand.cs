using SkiaSharp;

namespace Zubi.Tests;

/// <summary>The strip of the screen just above the picture, under the question, where nothing of the picture may go.</summary>
internal static class TaskBand
{
    private const int Scale = 4;
    private const float Height = 60;

    public static SKColor[] Pixels(TestGame game)
    {
        var top = game.Ui.PlayArea.Top;
        using var image = game.Renderer.Snapshot(Screen.Width / Scale);
        using var bitmap = SKBitmap.FromImage(image);
        var (from, to) = ((int)((Screen.Height - top - Height) / Scale), (int)((Screen.Height - top) / Scale));
        return [.. bitmap.Pixels.Skip(from * bitmap.Width).Take((to - from) * bitmap.Width)];
    }

    /// <summary>Watches the strip for a while and fails if it changes.</summary>
    public static void StaysAsItIs(TestGame game, float seconds)
    {
        const float Every = 0.1f;
        var before = Pixels(game);
        for (var watched = 0f; watched < seconds; watched += Every)
        {
            game.Wait(Every);
            Assert.Equal(before, Pixels(game));
        }
    }
}
