namespace Zubi.Engine;

/// <summary>One playing of a clip. The game sets its volume and stops it; the device's thread does the rest.</summary>
internal sealed class Voice(Task<float[]> rendering, MixerGroup group, bool loops, float volume)
{
    /// <summary>Changes of gain take up to 15 ms, so that stopping and muting do not click.</summary>
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    private volatile float _volume = volume;
    private volatile bool _stopped;
    private float _gain;
    private int _position;
    private bool _started;

    public MixerGroup Group => group;

    public void SetVolume(float value) => _volume = value;

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. False once there will be no more.</summary>
    public bool AddTo(Span<float> output, float groupGain)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            return !_stopped && !rendering.IsFaulted;
        }

        var samples = rendering.Result;
        var target = _stopped ? 0 : _volume * groupGain;
        if (!_started)
        {
            // A loop starts in mid-wave and is faded in; an effect keeps its attack.
            _gain = loops ? 0 : target;
            _started = true;
        }

        foreach (ref var sample in output)
        {
            if (_position == samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    return false;
                }

                _position = 0;
            }

            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            sample += samples[_position++] * _gain;
        }

        return !_stopped || _gain > 0;
    }
}
