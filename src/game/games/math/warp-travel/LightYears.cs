/*
 * Writes distances with two decimals and a point, whatever the culture.
 */
using System.Globalization;

namespace Zubi.MiniGames.WarpTravel;

internal static class LightYears
{
    public static string AsDistance(this float lightYears) => lightYears.ToString("F2", CultureInfo.InvariantCulture);
}
