/*
 * Supplies the stroke templates for the recogniser; each way of writing a one has its own Id,
 * while all ovals share Zero, so callers must test for any of the Ones.
 */
namespace Zubi.Tricky.Puzzles;

/// <summary>The ways in which people write a one and a zero.</summary>
public static class DigitGestures
{
    public const string Zero = "Circle";

    public static IReadOnlyList<Gesture> Ones { get; } =
    [
        new("One", [(0, 1), (0, 0)]),
        new("One2", [(-0.3f, 0.7f), (0, 1), (0, 0)]),
        new("One3", [(0.25f, 1), (0, 0)]),
        new("One4", [(-0.25f, 0.75f), (0, 1), (0, 0), (-0.25f, 0), (0.25f, 0)]),
    ];

    public static IReadOnlyList<Gesture> All { get; } = [.. Ones, Oval(1), Oval(0.75f), Oval(0.5f)];

    /// <summary>
    /// Steps of 10 degrees from 0 to 360 give 37 points, the last closing the outline on the first.
    /// </summary>
    private static Gesture Oval(float width) =>
        new(Zero, [.. Enumerable.Range(0, 37).Select(step => Vec2.FromAngle(step * 10) * new Vec2(width, 1))]);
}
