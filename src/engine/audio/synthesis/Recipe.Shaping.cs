/*
 * Shapes a recipe's samples by a gain that follows time, or by a filter. Each method returns a new
 * recipe through Change, which renders the one before and alters that array in place, so steps
 * apply in the order they are chained and nothing is computed before rendering.
 */
namespace Zubi.Engine;

// Envelopes and filters.
public sealed partial class Recipe
{
    private const int SamplesPerFilterUpdate = 16;

    /// <summary>Struck: a quick rise, then dying away over the whole length.</summary>
    public Recipe Decay(double attack = 0.003) =>
        Envelope(time => Math.Min(1, time / attack) * Math.Exp(-4 * time / Length) * (1 - time / Length));

    /// <summary>Held: rises, stays and falls.</summary>
    public Recipe Fade(double attack = 0.01, double release = 0.05) =>
        Envelope(time => Math.Min(1, time / attack) * Math.Min(1, (Length - time) / release));

    /// <summary>Passing by: grows to its loudest at the fraction <paramref name="peak"/> of its length, and dies away.</summary>
    public Recipe Swell(double peak = 0.5) => Envelope(time =>
    {
        var position = time / Length;
        // Height climbs from 0 to 1 at the peak and falls back; the next line rounds its corners.
        // With a peak of 0.5, position 0.25 gives height 0.5 and gain 0.25 * 2 = 0.5.
        var height = position < peak ? position / peak : (1 - position) / (1 - peak);
        return height * height * (3 - 2 * height);
    });

    /// <summary>
    /// The gain swings between 1 - depth and 1, and starts at its lowest: 0.5 by default.
    /// </summary>
    public Recipe Tremolo(double rate, double depth = 0.5) => Envelope(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * rate * time)));

    public Recipe LowPass(Glide hz, double resonance = 0.7) => Filter(hz, resonance, low: 1, band: 0, high: 0);

    public Recipe HighPass(Glide hz, double resonance = 0.7) => Filter(hz, resonance, low: 0, band: 0, high: 1);

    /// <summary>
    /// The band output peaks at the resonance, so the factor 1 / resonance brings the centre
    /// frequency back to its own level.
    /// </summary>
    public Recipe BandPass(Glide hz, double resonance = 1.5) => Filter(hz, resonance, low: 0, band: 1 / resonance, high: 0);

    private Recipe Envelope(Func<double, double> gainAt) => Change(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)gainAt((double)i / Mixer.SampleRate);
        }
    });

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    private Recipe Filter(Glide hz, double resonance, double low, double band, double high) => Change(samples =>
    {
        var damping = 1 / resonance;
        // Declared inside the step, so every render starts from a filter at rest and gives the
        // same samples.
        double tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerFilterUpdate == 0)
            {
                // The cap, 19845 Hz, keeps the tangent away from half the sample rate, where it
                // grows without bound.
                tuning = Math.Tan(Math.PI * Math.Min(hz.At(i, samples.Length) / Mixer.SampleRate, 0.45));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highOut = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var bandOut = tuning * highOut + bandState;
            var lowOut = tuning * bandOut + lowState;
            // Both states carry over to the next sample, so they change only after all three
            // outputs have been computed from the old ones.
            bandState = tuning * highOut + bandOut;
            lowState = tuning * bandOut + lowOut;
            samples[i] = (float)(low * lowOut + band * bandOut + high * highOut);
        }
    });
}
