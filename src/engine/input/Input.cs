using System.Numerics;

namespace Zubi.Engine;

/// <summary>What the player is doing in this tick.</summary>
public static class Input
{
    /// <summary>The fingers on the scene, oldest first. Those that began on a button or an open panel are left out.</summary>
    public static IReadOnlyList<Touch> Touches => State.SceneTouches;

    public static IReadOnlyList<Touch> TouchesIncludingUi => State.AllTouches;

    /// <summary>The primary pointer went down on the scene in this tick.</summary>
    public static bool PointerPressed => State.Primary is { IsSwallowed: false, Phase: TouchPhase.Began };

    /// <summary>True from the tick of the press to the one before the release.</summary>
    public static bool PointerHeld => State.Primary is { IsSwallowed: false, Touch.IsOver: false };

    public static bool PointerReleased => State.Primary is { IsSwallowed: false, Touch.IsOver: true };

    /// <summary>The primary pointer, or else the mouse, in screen pixels.</summary>
    public static Vec2 PointerPosition => State.Primary?.Position ?? State.Cursor;

    public static Vec2 PointerWorldPosition => Camera.ScreenToWorld(PointerPosition);

    /// <summary>Wheel notches of this tick that no list or panel took; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>In g: x to the right, y up the screen. At rest the device lies flat, (0, 0, -1).</summary>
    public static Vector3 Acceleration => State.Acceleration;

    /// <summary>
    /// The window was minimised or hidden, or lost the focus, since the last tick: as when a phone sends a game to the
    /// background. Whatever keeps time should stop until the player comes back and acts.
    /// </summary>
    public static bool WentToBackground => State.WentToBackground;

    /// <summary>
    /// Lifts the fingers that the desktop's right click left on the screen, and a pinch of the wheel: for a window that ends
    /// what they were holding, so that their marks don't stay over it.
    /// </summary>
    public static void LiftLeftFingers() => Runtime.Current.Controls.LiftExtraFingers();

    /// <summary>A finger went down in this tick, anywhere, or a key was pressed.</summary>
    public static bool PlayerActed =>
        State.PressedKeys.Count > 0 || State.AllTouches.Exists(static touch => touch.Phase == TouchPhase.Began);

    public static bool DevMode => Runtime.Current.Options.DevMode;

    private static InputState State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    /// <summary>A key that only a developer may press.</summary>
    public static bool WasDevKeyPressed(Key key) => DevMode && WasPressed(key);
}

/// <summary>While one of these is active, the wheel pinches, the page keys dim the picture, and tilting and shaking sway it.</summary>
public sealed class PhoneSenses : Script
{
    private static readonly RunScoped<int> Running = new();

    internal static bool AreOn => Running.Value > 0;

    protected override void OnEnable() => Running.Value++;
    protected override void OnDisable() => Running.Value--;
}
