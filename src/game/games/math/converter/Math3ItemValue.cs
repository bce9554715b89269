using System.Globalization;

namespace Zubi.MiniGames.Converter;

/// <summary>The quantity on a box: a whole number of some unit.</summary>
public sealed record Math3ItemValue(int thisObjectValue, SubUnit thisObjectSubUnit)
{
    private const int LastLevelOfSmallNumbers = 2;

    private static readonly NumberFormatInfo DottedThousands = new() { NumberGroupSeparator = "." };

    /// <summary>In millimetres or milligrams for metric units, in millimetres or grams for imperial ones.</summary>
    public double thisObjectBaseValue => Unit.System == MeasuringSystem.Imperial
        ? Math3UnitConverter.Convert(thisObjectValue * Unit.Factor, Unit.System, Unit.Kind)
        : thisObjectValue * Unit.Factor;

    public string Number => thisObjectValue.ToString("N0", DottedThousands);
    public string Text => $"{Number} {Unit.Word.Text}";

    private Unit Unit => Unit.Of(thisObjectSubUnit);

    /// <summary>Draws a unit, and then numbers until the quantity is one that <paramref name="canUsable"/> accepts.</summary>
    public static Math3ItemValue GetValue(
        Random random, MeasuringSystem system, MeasurmentUnit kind, int level, Func<double, bool> canUsable)
    {
        var unit = random.Pick(Unit.AllOf(system, kind));
        while (true)
        {
            var value = new Math3ItemValue(Math3UnitGenerator.GetNumber(random, isHigh: level <= LastLevelOfSmallNumbers), unit.Name);
            if (canUsable(value.thisObjectBaseValue))
            {
                return value;
            }
        }
    }
}
