/*
 * Turns mouse, keyboard, wheel and touch events into the shared InputState. Pointer events are
 * reported to it at once, while keys, wheel notches and the loss of the window wait in fields for
 * the next Tick. Tick publishes the keys first, because tilt, shake, dimming and the wheel are all
 * worked out from the published sets. Runtime calls it before Input.Advance, so scripts see the
 * result in the same tick.
 */
using System.Numerics;

namespace Zubi.Engine;

/// <summary>
/// Gives a mouse and a keyboard the senses of a phone. Every host reports its devices here, at any time between ticks,
/// with positions in screen pixels (see <see cref="Viewport.ToScreen"/>).
/// </summary>
public sealed class DesktopControls
{
    /// <summary>
    /// The made-up fingers take their ids from the very bottom of the range, to keep clear of those
    /// a host gives to real touches.
    /// </summary>
    private const long MouseFinger = long.MinValue;
    private const long FirstPinchFinger = MouseFinger + 1;
    private const float PinReach = 70;
    private const float TiltPerSecond = 4;
    private const float ShakeForce = 3;
    private const float DimmingPerSecond = 2;
    private const float DimmingPerPress = 0.15f;
    private const float NotchesPerSecondOfKey = 6;

    private readonly InputState input;
    private readonly WheelPinch pinch;
    private readonly HashSet<Key> held = [];
    /// <summary>
    /// Keys that went down since the last tick. Kept apart from the held ones so that a tap shorter
    /// than a tick is not lost.
    /// </summary>
    private readonly List<Key> pressed = [];
    private readonly List<(long Id, Vec2 Position)> pins = [];
    /// <summary>
    /// Starts past the two ids left to the pinch and only counts up, so a new pin never takes the
    /// id of an earlier one.
    /// </summary>
    private long nextPin = FirstPinchFinger + 2;
    private float notches;
    private Vec2 tilt;
    /// <summary>
    /// Set between ticks; Tick hands it on and clears it, so scripts see it for one tick.
    /// </summary>
    private bool wentToBackground;

    internal DesktopControls(InputState input)
    {
        this.input = input;
        pinch = new WheelPinch(input, FirstPinchFinger);
    }

    /// <summary>An input field has the focus, so the host should report text.</summary>
    public bool WantsText => input.FocusedField is not null;

    /// <summary>What the mouse pointer should look like now, between ticks.</summary>
    public PointerShape PointerShape => PointerShapes.Under(input, MouseFinger);

    public void MouseMove(Vec2 position)
    {
        input.Cursor = position;
        input.Report(MouseFinger, TouchPhase.Moved, position);
    }

    public void MouseDown(MouseButton button)
    {
        // Control makes a click act as a right click: it sets or lifts a pin, and the mouse finger
        // does not go down.
        if (button == MouseButton.Right || held.Contains(Key.Control))
        {
            TogglePin(input.Cursor);
            return;
        }
        pinch.Lift();
        input.Report(MouseFinger, TouchPhase.Began, input.Cursor);
    }

    public void MouseUp(MouseButton button)
    {
        if (button == MouseButton.Left)
        {
            input.Report(MouseFinger, TouchPhase.Ended, input.Cursor);
        }
    }

    /// <summary>Away from the player is positive.</summary>
    public void Wheel(float turned) => notches += turned;

    /// <summary>A finger on a real touch screen.</summary>
    public void Finger(long id, TouchPhase phase, Vec2 position) => input.Report(id, phase, position);

    /// <summary>Repeats of a held key may be reported; only an input field heeds them.</summary>
    public void KeyDown(Key key)
    {
        // A focused field takes the key for itself, so the game sees neither a press nor a hold.
        // Otherwise Add is false for a repeat, which keeps one press from counting twice.
        if (input.FocusedField is { } field)
        {
            field.Press(key);
        }
        else if (held.Add(key))
        {
            pressed.Add(key);
        }
    }

    public void KeyUp(Key key) => held.Remove(key);

    public void Type(string text) => input.FocusedField?.Insert(text);

    /// <summary>The player has turned to another window, and this one will not hear of the release of what is held now.</summary>
    public void LoseFocus()
    {
        wentToBackground = true;
        held.Clear();
        LiftExtraFingers();
        input.Report(MouseFinger, TouchPhase.Cancelled, input.Cursor);
        // Cancels what is still down besides the mouse and the pins, such as a real touch whose
        // release would go unheard.
        foreach (var finger in input.Fingers)
        {
            input.Report(finger.Id, TouchPhase.Cancelled, finger.Position);
        }
    }

    /// <summary>The window was minimised or hidden.</summary>
    public void LeaveSight() => wentToBackground = true;

    /// <summary>
    /// Pins and dimming belong to the scene they were made in; the next starts with no extra
    /// fingers and at full brightness.
    /// </summary>
    internal void ResetForNewScene()
    {
        LiftExtraFingers();
        input.Brightness = 1;
    }

    internal void Tick()
    {
        (input.WentToBackground, wentToBackground) = (wentToBackground, false);
        PublishKeys();
        Feel();
        TurnWheel();
        pinch.Tick();
    }

    private void PublishKeys()
    {
        input.HeldKeys.Clear();
        input.PressedKeys.Clear();
        foreach (var key in held)
        {
            input.HeldKeys.Add(key);
        }
        // A key pressed and released between ticks is no longer in held, so it is added to both
        // sets here. Every pressed key therefore also counts as held for that tick.
        foreach (var key in pressed)
        {
            input.HeldKeys.Add(key);
            input.PressedKeys.Add(key);
        }
        pressed.Clear();
    }

    private void Feel()
    {
        const float Step = TiltPerSecond * Time.TickSeconds;
        const float ShakeSway = 0.35f;
        // The tilt glides towards the keys' direction instead of jumping: from level to full takes
        // a quarter of a second.
        tilt = new(Maths.MoveTowards(tilt.X, Axis(Key.Left, Key.Right), Step), Maths.MoveTowards(tilt.Y, Axis(Key.Down, Key.Up), Step));
        // Flips between -1 and 1 every three ticks while Space is held: ticks 0 to 2 give -1, 3 to
        // 5 give 1. Zero is left to mean no shaking.
        var shake = input.HeldKeys.Contains(Key.Space) ? (Time.Tick / 3 % 2 * 2) - 1 : 0;
        // What is left of 1 g after the tilt, pointing into the screen: a tilt of (0.6, 0) leaves
        // -0.8. With both axes full the squared length is 2, and Max keeps the root from becoming
        // NaN.
        var lying = -MathF.Sqrt(MathF.Max(0, 1 - tilt.LengthSquared));
        input.Acceleration = new Vector3(tilt.X, tilt.Y, shake == 0 ? lying : shake * ShakeForce);
        input.Sway = PhoneSenses.AreOn ? tilt + new Vec2(shake, shake) * ShakeSway : Vec2.Zero;
        if (PhoneSenses.AreOn)
        {
            // A press adds a fixed amount on top of the steady rate, so that even a short tap
            // shows.
            var change = Axis(Key.PageDown, Key.PageUp) * DimmingPerSecond * Time.TickSeconds
                + Presses(Key.PageDown, Key.PageUp) * DimmingPerPress;
            input.Brightness = Maths.Clamp01(input.Brightness + change);
        }
    }

    private void TurnWheel()
    {
        // Keys stand in for the wheel: a press is one whole notch, and holding adds six a second.
        var turned = notches + Presses(Key.Minus, Key.Plus) + Axis(Key.Minus, Key.Plus) * NotchesPerSecondOfKey * Time.TickSeconds;
        notches = 0;
        // A panel or list under the cursor that takes the turn leaves 0 for the scene, and then
        // nothing pinches either.
        input.Wheel = turned != 0 && !PointerRouter.TakesWheel(input.Cursor, turned) ? turned : 0;
        if (input.Wheel != 0 && PhoneSenses.AreOn)
        {
            pinch.Turn(input.Wheel, input.Cursor);
        }
    }

    private int Axis(Key negative, Key positive) => Balance(input.HeldKeys, negative, positive);
    private int Presses(Key negative, Key positive) => Balance(input.PressedKeys, negative, positive);
    /// <summary>
    /// Gives -1, 0 or 1; opposite keys held together cancel out.
    /// </summary>
    private static int Balance(HashSet<Key> keys, Key negative, Key positive) =>
        (keys.Contains(positive) ? 1 : 0) - (keys.Contains(negative) ? 1 : 0);

    private void TogglePin(Vec2 position)
    {
        // Takes the oldest pin within reach, not the nearest. It is lifted at its own position, so
        // the finger does not jump to the cursor.
        var near = pins.FindIndex(pin => Vec2.Distance(pin.Position, position) <= PinReach);
        if (near >= 0)
        {
            input.Report(pins[near].Id, TouchPhase.Ended, pins[near].Position);
            pins.RemoveAt(near);
            return;
        }
        pins.Add((nextPin, position));
        input.Report(nextPin++, TouchPhase.Began, position, FingerKind.Pin);
    }

    internal void LiftExtraFingers()
    {
        pins.ForEach(pin => input.Report(pin.Id, TouchPhase.Cancelled, pin.Position));
        pins.Clear();
        pinch.Lift();
    }
}
