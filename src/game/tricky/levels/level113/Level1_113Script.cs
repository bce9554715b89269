/*
 * Checks an hour field and a minute field against the clock, each on its own, and solves the level
 * once both have passed. A check runs when its field loses focus or when CheckBoth is called,
 * while solving is left to OnFrame, so both routes end in the same place.
 */
using System.Globalization;

namespace Zubi.Tricky.Puzzles;

/// <summary>Compares each field with the device's clock when its editing ends. A check once passed stays passed.</summary>
internal sealed class Level1_113Script : LevelScript
{
    private bool hourCheck;
    private bool minuteCheck;
    /// <summary>
    /// The field that had focus at the end of the last frame, or null.
    /// </summary>
    private InputField? editing;

    public required InputField inputHour { get; init; }
    public required InputField inputMinute { get; init; }

    /// <summary>
    /// An hour passed at 9:59 still counts at 10:00, since the flag can only turn true.
    /// </summary>
    public void HourCheck() => hourCheck |= Passes(inputHour, Clock.Now.Hour);

    public void MinuteCheck() => minuteCheck |= Passes(inputMinute, Clock.Now.Minute);

    public void CheckBoth()
    {
        HourCheck();
        MinuteCheck();
        if (!hourCheck || !minuteCheck)
        {
            inputHour.Node.Parent?.Shake(10, 0.3f);
        }
    }

    protected override void OnAttach() => inputHour.Submitted += _ => inputMinute.Focus();

    protected override void OnStart() => Sound_Manager.PlaySound(Sound.T113_AlarmClockSound, volume: 0.5f);

    protected override void OnFrame()
    {
        if (editing == inputHour && !inputHour.HasFocus)
        {
            HourCheck();
        }
        if (editing == inputMinute && !inputMinute.HasFocus)
        {
            MinuteCheck();
        }
        // This must follow the two tests above, which need last frame's field to notice that focus
        // has left it.
        editing = inputHour.HasFocus ? inputHour : inputMinute.HasFocus ? inputMinute : null;
        if (hourCheck && minuteCheck && !IsSolved)
        {
            Sound_Manager.StopSound(Sound.T113_AlarmClockSound);
            Solve();
        }
    }

    /// <summary>
    /// Numbers are compared, not text, so "07" matches 7; an empty field fails to parse and does
    /// not pass.
    /// </summary>
    private static bool Passes(InputField field, int goal) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var typed) && typed == goal;
}
