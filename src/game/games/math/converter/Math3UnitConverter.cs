namespace Zubi.MiniGames.Converter;

/// <summary>Converts between inches and millimetres, and between ounces and grams.</summary>
public static class Math3UnitConverter
{
    /// <summary>The factor that takes a quantity of the given system into the other one.</summary>
    public static double GetRate(MeasuringSystem MS, MeasurmentUnit MU) => (MS, MU) switch
    {
        (MeasuringSystem.Imperial, MeasurmentUnit.Length) => 25.4f,
        (MeasuringSystem.Imperial, _) => 28.349523f,
        (_, MeasurmentUnit.Length) => 0.03937008f,
        _ => 0.035273962f,
    };

    public static double Convert(double inputNumer, MeasuringSystem MS, MeasurmentUnit MU) => GetRate(MS, MU) * inputNumer;
}
