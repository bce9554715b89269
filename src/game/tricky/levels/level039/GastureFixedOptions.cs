/*
 * Subscribes to every area when enabled and unsubscribes when disabled, so that hiding and showing
 * the paper again doesn't report one recognition several times.
 */
using System.Globalization;

namespace Zubi.Tricky.Puzzles;

/// <summary>Sets up the drawing areas whenever they are shown, and tells a developer how long each recognition took.</summary>
internal sealed class GastureFixedOptions : Script
{
    public required Label textTime { get; init; }
    public required GestureArea[] detectors { get; init; }
    public required int min { get; init; }
    public required int max { get; init; }

    public void RecognitionResult(Recognition result)
    {
        textTime.Node.Active = Input.DevMode;
        // The invariant culture keeps the decimal point: 0.4567 seconds reads 0.457s whatever the
        // phone's language.
        textTime.Text = string.Create(CultureInfo.InvariantCulture, $"{result.Seconds:0.000}s");
    }

    protected override void OnEnable()
    {
        foreach (var area in detectors)
        {
            area.Recognised += RecognitionResult;
            (area.MinStrokes, area.MaxStrokes) = (min, max);
            // Strokes left from an earlier showing would otherwise count towards the next drawing.
            area.ClearStrokes();
        }
    }

    protected override void OnDisable()
    {
        foreach (var area in detectors)
        {
            area.Recognised -= RecognitionResult;
        }
    }
}
