using System.Globalization;

namespace Zubi.Kit;

/// <summary>Numbers as labels show them.</summary>
public static class Figures
{
    /// <summary>Plain digits, the same in every culture.</summary>
    public static string AsText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A fraction as a percentage in the player's culture.</summary>
    public static string AsPercent(this float fraction, int decimals = 0) => fraction.ToString($"P{decimals}", Clock.Culture);
}
