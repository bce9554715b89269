/*
 * Lists the units that boxes can carry, with the factor that makes them comparable. Of finds a
 * unit by name, and AllOf gives the choices for one system and kind. Factors compare directly
 * within one system and kind; imperial quantities need a further conversion to match metric ones.
 */
namespace Zubi.MiniGames.Converter;

/// <param name="Factor">How many of the smallest unit of its system and kind it holds.</param>
public sealed record Unit(SubUnit Name, MeasuringSystem System, MeasurmentUnit Kind, double Factor, Word Word)
{
    /// <summary>
    /// Lengths count in millimetres or inches, weights in milligrams or ounces: 2 yards are 2 * 36
    /// = 72 inches, and a mile is 1760 * 36 = 63,360. Factor is a double because products outgrow
    /// an int: 950,000 km is 950,000,000,000 mm.
    /// </summary>
    private static readonly Unit[] Table =
    [
        new(SubUnit.millimeters, MeasuringSystem.Metric, MeasurmentUnit.Length, 1, Words.Millimeters),
        new(SubUnit.centimeters, MeasuringSystem.Metric, MeasurmentUnit.Length, 10, Words.Centimeters),
        new(SubUnit.meters, MeasuringSystem.Metric, MeasurmentUnit.Length, 1000, Words.Meters),
        new(SubUnit.kilometers, MeasuringSystem.Metric, MeasurmentUnit.Length, 1_000_000, Words.Kilometers),
        new(SubUnit.milligrams, MeasuringSystem.Metric, MeasurmentUnit.Weight, 1, Words.Milligrams),
        new(SubUnit.grams, MeasuringSystem.Metric, MeasurmentUnit.Weight, 1000, Words.Grams),
        new(SubUnit.kilograms, MeasuringSystem.Metric, MeasurmentUnit.Weight, 1_000_000, Words.Kilograms),
        new(SubUnit.inchs, MeasuringSystem.Imperial, MeasurmentUnit.Length, 1, Words.Inches),
        new(SubUnit.foots, MeasuringSystem.Imperial, MeasurmentUnit.Length, 12, Words.Feet),
        new(SubUnit.yards, MeasuringSystem.Imperial, MeasurmentUnit.Length, 36, Words.Yards),
        new(SubUnit.miles, MeasuringSystem.Imperial, MeasurmentUnit.Length, 63_360, Words.Miles),
        new(SubUnit.ounces, MeasuringSystem.Imperial, MeasurmentUnit.Weight, 1, Words.Ounces),
        new(SubUnit.pounds, MeasuringSystem.Imperial, MeasurmentUnit.Weight, 16, Words.Pounds),
    ];

    /// <summary>
    /// Throws when no row has the name, so a new SubUnit needs a row before a box can carry it.
    /// </summary>
    public static Unit Of(SubUnit name) => Table.First(unit => unit.Name == name);

    /// <summary>
    /// Gives a new array on each call, such as ounces and pounds for imperial weights, and an empty
    /// one when nothing matches.
    /// </summary>
    public static Unit[] AllOf(MeasuringSystem system, MeasurmentUnit kind) =>
        Array.FindAll(Table, unit => unit.System == system && unit.Kind == kind);
}
