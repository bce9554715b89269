using System.Globalization;

namespace Zubi.MiniGames.Observatory;

/// <summary>A star's number, and the label that the player reads, which may be rounded.</summary>
public sealed record StarNumber(double Value, string Label)
{
    private double Shown => double.Parse(Label, CultureInfo.InvariantCulture);

    /// <summary>Whether the two labels differ, and differ the same way as the numbers.</summary>
    public bool ReadsInOrderWith(StarNumber other) => (Shown - other.Shown) * (Value - other.Value) > 0;
}
