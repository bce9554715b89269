using SkiaSharp;
using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>
/// Plays a windowless run through the same controls that the window feeds. Points are screen pixels from the bottom left,
/// as <see cref="Node.ScreenPosition"/> and <see cref="Camera.WorldToScreen"/> give them. A logged exception is thrown on.
/// </summary>
public class Player(RuntimeOptions options) : IDisposable
{
    private const int TapTicks = 3;

    public Runtime Runtime { get; } = new(options with { ReplayFrom = options.ReplayFrom ?? new DateTime(2026, 6, 15, 10, 0, 0) });
    public Renderer Renderer { get; } = new();

    private DesktopControls Controls => Runtime.Controls;

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Runtime.Tick();
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    public void WaitUntil(Func<bool> condition, float mostSeconds = 30)
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks >= TicksIn(mostSeconds))
            {
                throw new PlayException($"It did not happen within {mostSeconds} s. {DescribeScreen()}");
            }
            Tick();
        }
    }

    public void Press(Vec2 point)
    {
        Controls.MouseMove(point);
        Controls.MouseDown(MouseButton.Left);
        Tick();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vec2 point, float seconds)
    {
        var (from, ticks) = (Input.PointerPosition, Math.Max(1, TicksIn(seconds)));
        for (var i = 1; i <= ticks; i++)
        {
            Controls.MouseMove(Vec2.Lerp(from, point, (float)i / ticks));
            Tick();
        }
    }

    public void Release()
    {
        Controls.MouseUp(MouseButton.Left);
        Tick(2);
    }

    public void Hold(Vec2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void Tap(Vec2 point) => Hold(point, TapTicks * Time.TickSeconds);
    public void Tap(Node node) => Tap(MiddleOf(node));

    /// <summary>Taps the topmost visible label with this text.</summary>
    public void Tap(string text) =>
        Tap(VisibleLabels.Find(text)?.Node ?? throw new PlayException($"No label reads \"{text}\". {DescribeScreen()}"));

    /// <summary>Drags through the points, spending equal time on each leg.</summary>
    public void Drag(float seconds, params ReadOnlySpan<Vec2> points)
    {
        Press(points[0]);
        foreach (var point in points[1..])
        {
            MoveTo(point, seconds / (points.Length - 1));
        }
        Release();
    }

    public void Drag(Node what, Node onto, float seconds = 0.4f) => Drag(seconds, MiddleOf(what), MiddleOf(onto));

    /// <summary>Leaves a finger on a point, or lifts the one that is there.</summary>
    public void Pin(Vec2 point)
    {
        Controls.MouseMove(point);
        Controls.MouseDown(MouseButton.Right);
        Controls.MouseUp(MouseButton.Right);
        Tick(TapTicks);
    }

    public void Wheel(Vec2 point, int notches)
    {
        Controls.MouseMove(point);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Controls.Wheel(Math.Sign(notches));
            Tick(TapTicks + 1);
        }
    }

    public void PressKey(Key key, float seconds = 0)
    {
        Controls.KeyDown(key);
        Tick(Math.Max(1, TicksIn(seconds)));
        Controls.KeyUp(key);
        Tick();
    }

    public void Type(string text)
    {
        Controls.Type(text);
        Tick();
    }

    public bool Sees(string text) => VisibleLabels.Find(text) is not null;

    public void Screenshot(string path, int width = Screen.Width)
    {
        using var image = Renderer.Snapshot(width);
        ThrowIfFaulted();
        SavePng(image, path);
    }

    public static void SavePng(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>The screen point in the middle of a node's box.</summary>
    public static Vec2 MiddleOf(Node node) => node.WorldToScreen(node.ToWorld(node.LocalBox.Centre));

    public virtual void Dispose()
    {
        var wasSound = Runtime.Exceptions.Count == 0;
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        if (wasSound)
        {
            ThrowIfFaulted();
        }
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * Time.TicksPerSecond);

    internal static string DescribeScreen() =>
        $"Scenes: {string.Join(", ", Scenes.All)}. Labels: {string.Join(" | ", VisibleLabels.All().Select(VisibleLabels.OneLine))}";

    private void ThrowIfFaulted()
    {
        if (Runtime.Exceptions is [var first, ..])
        {
            throw new PlayException($"A script failed by tick {Runtime.Ticks}: {first}");
        }
    }
}

/// <summary>The game failed, or did not do what the player was waiting for.</summary>
public sealed class PlayException(string message) : Exception(message);
