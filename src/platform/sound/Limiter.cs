namespace Craterfall.Platform;

/// <summary>Turns the sound down just enough that no sample passes the ceiling, and eases it back up.</summary>
sealed class Limiter(float ceiling)
{
    const float Recovery = 1 - 1 / (0.15f * Mixer.SampleRate);

    float peak;

    public void Apply(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var loudest = Math.Max(Math.Abs(interleavedStereo[i]), Math.Abs(interleavedStereo[i + 1]));
            peak = Math.Max(Math.Max(loudest, ceiling), peak * Recovery);
            interleavedStereo[i] *= ceiling / peak;
            interleavedStereo[i + 1] *= ceiling / peak;
        }
    }
}
