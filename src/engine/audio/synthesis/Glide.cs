namespace Zubi.Engine;

/// <summary>
/// A frequency over the length of a sound: <c>440</c> is steady, <c>(200, 800)</c> sweeps, <c>(200, 800, 300)</c> rises and falls.
/// </summary>
public sealed class Glide
{
    private readonly double[] _points;
    private readonly double _wobbleRate;
    private readonly double _wobbleDepth;

    internal Glide(double[] points, double wobbleRate = 0, double wobbleDepth = 0)
    {
        _points = points;
        _wobbleRate = wobbleRate;
        _wobbleDepth = wobbleDepth;
    }

    public static implicit operator Glide(double hz) => new([hz]);

    public static implicit operator Glide((double, double) hz) => new([hz.Item1, hz.Item2]);

    public static implicit operator Glide((double, double, double) hz) => new([hz.Item1, hz.Item2, hz.Item3]);

    /// <summary>Adds vibrato: <paramref name="rate"/> swings a second, each by the fraction <paramref name="depth"/>.</summary>
    public Glide Wobble(double rate, double depth) => new(_points, rate, depth);

    internal double At(int sample, int count)
    {
        var hz = _points[0];
        if (_points.Length > 1)
        {
            // Equal ratios in equal times, which is what the ear hears as an even sweep.
            var position = (double)sample / count * (_points.Length - 1);
            var index = (int)position;
            hz = _points[index] * Math.Pow(_points[index + 1] / _points[index], position - index);
        }

        return _wobbleDepth == 0 ? hz : hz * (1 + _wobbleDepth * Math.Sin(Math.Tau * _wobbleRate * sample / Mixer.SampleRate));
    }
}
