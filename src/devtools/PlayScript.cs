/*
 * Reads a script line by line and carries each step out on the player before reading the next, so
 * steps can be piped in while the game runs. Step splits a line into words and picks the action by
 * their number and form. Point and Print convert between picture and screen coordinates in
 * opposite directions, so a position printed by texts can be used in a tap.
 */
using System.Globalization;
using Zubi.Engine;

namespace Zubi.DevTools;

/// <summary>
/// Runs the steps of <c>./dev play</c>. Its points are the pixels of a full-size screenshot, y down from the top left as in
/// any picture; it turns them into the screen pixels that scripts see, which count y up from the bottom left.
/// </summary>
public sealed class PlayScript(Player player, TextWriter output)
{
    public void Run(TextReader script)
    {
        // Blank lines and remarks count too, so the number in an error is the line's place in the
        // script, from 1.
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Step(line.Trim());
            }
            catch (Exception error) when (error is PlayException or IOException or UnauthorizedAccessException)
            {
                // The first step that fails ends the script, with the line number put before its
                // message.
                throw new PlayException($"Line {number}: {error.Message}");
            }
        }
    }

    private void Step(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The text after the first word as it was written. For "type a  b" it keeps both blanks,
        // which the split into words loses.
        var rest = words is [var first, ..] ? line[first.Length..].TrimStart() : "";
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                player.Wait(Number(seconds));
                break;
            // Must stand before the tap with two coordinates: tap "New game" also splits into
            // three words and would fail there as a bad number.
            case ["tap", ..] when rest is ['"', .. var text, '"']:
                player.Tap(text);
                break;
            case ["tap", var x, var y]:
                player.Tap(Point(x, y));
                break;
            // The last word is the time and the rest are pairs, at least two: "drag 10 20 110 20
            // 0.5" goes from (10, 20) to (110, 20) in half a second.
            case ["drag", .. var path, var seconds] when path.Length >= 4 && path.Length % 2 == 0:
                player.Drag(Number(seconds), [.. path.Chunk(2).Select(pair => Point(pair[0], pair[1]))]);
                break;
            case ["hold", var x, var y, var seconds]:
                player.Hold(Point(x, y), Number(seconds));
                break;
            case ["pin", var x, var y]:
                player.Pin(Point(x, y));
                break;
            case ["wheel", var x, var y, var notches]:
                // The cast drops a fraction, so 2.7 turns two notches.
                player.Wheel(Point(x, y), (int)Number(notches));
                break;
            case ["key", var name, var seconds]:
                player.PressKey(KeyNamed(name), Number(seconds));
                break;
            case ["type", _, ..]:
                player.Type(rest);
                break;
            case ["shot", _, ..]:
                player.Screenshot(rest);
                break;
            case ["texts"]:
                VisibleLabels.Seen(player.Renderer).ForEach(Print);
                break;
            case ["pref", _, ..]:
                output.WriteLine(StoredValue(rest));
                break;
            default:
                throw new PlayException($"\"{line}\" is not a step.");
        }
    }

    private void Print(Label label)
    {
        var (x, y) = Player.MiddleOf(label.Node);
        output.WriteLine($"{(int)MathF.Round(x)} {(int)MathF.Round(Screen.Height - y)} {VisibleLabels.OneLine(label)}");
    }

    /// <summary>
    /// Asks twice with different fallbacks. Equal answers mean that a stored number was read and no
    /// fallback was used; otherwise the key is read as text.
    /// </summary>
    private static string StoredValue(string key) =>
        Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1) ? Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture) : Prefs.GetString(key);

    private static Vec2 Point(string x, string y) => new(Number(x), Screen.Height - Number(y));

    /// <summary>
    /// Reads a decimal point whatever the system's culture. TryParse accepts NaN and infinity,
    /// which no step can use, hence the second test.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new PlayException($"\"{text}\" is not a number.");

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, so "42" would become a key that has no name; the
    /// letter test keeps such input out. A single digit is counted on from Digit0, which needs the
    /// digit keys to be in sequence.
    /// </summary>
    private static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "esc" => Key.Escape,
        "ctrl" => Key.Control,
        "return" => Key.Enter,
        "+" => Key.Plus,
        "-" => Key.Minus,
        [>= '0' and <= '9' and var digit] => Key.Digit0 + (digit - '0'),
        _ when char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
        _ => throw new PlayException($"There is no key {name}."),
    };
}
