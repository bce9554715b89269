namespace Zubi.Engine;

/// <summary>
/// A frequency over the length of a sound: <c>440</c> is steady, <c>(200, 800)</c> sweeps, <c>(200, 800, 300)</c> rises and falls.
/// </summary>
public sealed class Glide
{
    private readonly double[] points;
    private readonly double wobbleRate;
    private readonly double wobbleDepth;

    internal Glide(double[] points, double wobbleRate = 0, double wobbleDepth = 0)
    {
        this.points = points;
        this.wobbleRate = wobbleRate;
        this.wobbleDepth = wobbleDepth;
    }

    public static implicit operator Glide(double hz) => new([hz]);

    public static implicit operator Glide((double, double) hz) => new([hz.Item1, hz.Item2]);

    public static implicit operator Glide((double, double, double) hz) => new([hz.Item1, hz.Item2, hz.Item3]);

    /// <summary>Adds vibrato: <paramref name="rate"/> swings a second, each by the fraction <paramref name="depth"/>.</summary>
    public Glide Wobble(double rate, double depth) => new(points, rate, depth);

    internal double At(int sample, int count)
    {
        var hz = points[0];
        if (points.Length > 1)
        {
            // Equal ratios in equal times, which is what the ear hears as an even sweep.
            var position = (double)sample / count * (points.Length - 1);
            var index = (int)position;
            hz = points[index] * Math.Pow(points[index + 1] / points[index], position - index);
        }

        return wobbleDepth == 0 ? hz : hz * (1 + wobbleDepth * Math.Sin(Math.Tau * wobbleRate * sample / Mixer.SampleRate));
    }
}
