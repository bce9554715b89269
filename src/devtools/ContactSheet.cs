/*
 * Plays scenes and lays a picture of each, with its caption, on a single PNG. OfScenes boots a
 * fresh session for every scene and hands it to Add, which takes the picture at once, while the
 * session still runs. Save lays out what has been added so far, in the order it was added.
 */
using SkiaSharp;

namespace Zubi.DevTools;

/// <summary>Small screenshots side by side, each with a caption.</summary>
public sealed class ContactSheet
{
    public const int TileWidth = 360;

    /// <summary>
    /// Spaces the rows only. A picture is drawn at its own size, so its height must fit this when
    /// TileWidth changes.
    /// </summary>
    private const int TileHeight = 640;
    private const int CaptionHeight = 36;
    private const int Gap = 8;
    private const int MostColumns = 5;

    private readonly List<(string Caption, SKImage Image)> tiles = [];

    /// <summary>Each scene a few seconds into its play.</summary>
    public static ContactSheet OfScenes(IEnumerable<string> scenes)
    {
        const float SecondsIn = 4;
        var sheet = new ContactSheet();
        foreach (var scene in scenes)
        {
            using var session = new GameSession(new SessionOptions());
            session.OpenInPlay(scene);
            session.Wait(SecondsIn);
            sheet.Add(scene, session);
        }
        return sheet;
    }

    public void Add(string caption, Player player) => tiles.Add((caption, player.Renderer.Snapshot(TileWidth)));

    public void Save(string path)
    {
        var columns = Math.Clamp(tiles.Count, 1, MostColumns);
        // Rounds up: 7 tiles in 5 columns give (7 + 4) / 5 = 2 rows. With no tiles, Clamp still
        // gives 1 column, which avoids a division by zero.
        var rows = (tiles.Count + columns - 1) / columns;
        var (stepX, stepY) = (TileWidth + Gap, TileHeight + CaptionHeight);
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var typeface = SKTypeface.FromStream(typeof(Engine.Fonts).Assembly.GetManifestResourceStream("fonts/Bold.ttf"));
        using var font = new SKFont(typeface, 22);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Lavender);
        foreach (var (index, (caption, image)) in tiles.Index())
        {
            // Tile 6 stands in column 1 of row 1: x = 8 + 368 = 376 and y = 676 + 36 = 712, with
            // its caption's baseline at 704.
            var (x, y) = (Gap + index % columns * stepX, index / columns * stepY + CaptionHeight);
            surface.Canvas.DrawText(caption, x, y - Gap, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        }
        using var sheet = surface.Snapshot();
        Player.SavePng(sheet, path);
    }
}
