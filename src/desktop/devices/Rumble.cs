/*
 * Turns haptic feedback into two motor strengths and a duration for each connected gamepad. Play
 * and Vibrate both end in RunMotors, which lists the gamepads anew each time, so one plugged in
 * later also rumbles.
 */
using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Haptics on whatever game controllers are plugged in.</summary>
internal sealed unsafe class Rumble : IHaptics
{
    private readonly bool available = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Play(HapticFeedback feedback)
    {
        var (heavy, light, milliseconds) = feedback switch
        {
            HapticFeedback.Selection => (0f, 0.25f, 30u),
            HapticFeedback.Success => (0.2f, 0.6f, 140u),
            HapticFeedback.Failure => (0.8f, 0.3f, 280u),
            HapticFeedback.LightImpact => (0.1f, 0.4f, 50u),
            HapticFeedback.MediumImpact => (0.45f, 0.45f, 80u),
            _ => (0.9f, 0.5f, 120u),
        };
        RunMotors(heavy, light, milliseconds);
    }

    public void Vibrate() => RunMotors(heavy: 0.6f, light: 0.6f, milliseconds: 400);

    private void RunMotors(float heavy, float light, uint milliseconds)
    {
        using var ids = available ? SDL_GetGamepads() : null;
        // A null list, as when the gamepad subsystem did not start, makes the comparison false and
        // skips the loop.
        for (var i = 0; i < ids?.Count; i++)
        {
            // A controller stays open until SDL shuts down; closing it would end the rumble.
            var open = SDL_GetGamepadFromID(ids[i]);
            var gamepad = open is null ? SDL_OpenGamepad(ids[i]) : open;
            // Strengths must stay within 0 to 1 to fit a ushort: 0.25 becomes 16383 of 65535.
            SDL_RumbleGamepad(gamepad, (ushort)(heavy * ushort.MaxValue), (ushort)(light * ushort.MaxValue), milliseconds);
        }
    }
}
