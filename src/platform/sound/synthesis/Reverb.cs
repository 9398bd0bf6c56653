namespace Craterfall.Platform;

/// <summary>
/// A room: delay lines of unrelated lengths that feed one another and lose their treble on each trip. It keeps its echoes
/// from one stretch of sound to the next, so a piece put through it in stretches comes out as if put through at once.
/// </summary>
sealed class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;

    // Bass in the echoes only muddies them.
    const float LowestEcho = 250;

    static readonly float[] Delays = [0.0231f, 0.0297f, 0.0371f, 0.0437f, 0.0533f, 0.0619f, 0.0731f, 0.0839f];

    readonly float amount;
    readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[Tape.Frames(delay)]);
    readonly int[] heads = new int[Delays.Length];
    readonly float[] echoes = new float[Delays.Length];
    readonly ResonantFilter send = new();

    /// <param name="amount">From 0 to 1.</param>
    public Reverb(float amount)
    {
        this.amount = amount;
        send.Tune(new Filter(Pass.High, LowestEcho));
    }

    public void Apply(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var input = send.Next(interleavedStereo[i] + interleavedStereo[i + 1]) * amount / 4;
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][heads[line]] - echoes[line]);
                sum += echoes[line];
                interleavedStereo[i + line % 2] += echoes[line];
            }

            var shared = sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = input + Feedback * (echoes[line] - shared);
                heads[line] = heads[line] + 1 < lines[line].Length ? heads[line] + 1 : 0;
            }
        }
    }
}
