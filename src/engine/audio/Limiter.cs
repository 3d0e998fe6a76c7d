namespace Torvenna.Engine;

/// <summary>Turns the mix down for as long as it would clip, and eases it back up afterwards.</summary>
internal sealed class Limiter
{
    // -2 dBFS: a converter rebuilds the wave between the samples, whose peaks then stay under -1 dB of full scale.
    private const float Ceiling = 0.8f;
    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * Audio.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0;
                continue;
            }

            _gain += (1 - _gain) * RecoveryPerFrame;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
