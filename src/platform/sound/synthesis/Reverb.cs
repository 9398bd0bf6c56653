namespace Craterfall.Platform;

/// <summary>A room: delay lines of unrelated lengths that feed one another and lose their treble on each trip.</summary>
static class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;

    // Bass in the echoes only muddies them.
    const float LowestEcho = 250;

    static readonly float[] Delays = [0.0231f, 0.0297f, 0.0371f, 0.0437f, 0.0533f, 0.0619f, 0.0731f, 0.0839f];

    public static void Apply(float[] interleavedStereo, float amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[Tape.Frames(delay)]);
        var heads = new int[lines.Length];
        var echoes = new float[lines.Length];
        var send = new ResonantFilter();
        send.Tune(new Filter(Pass.High, LowestEcho));
        for (var i = 0; i < interleavedStereo.Length; i += 2)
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
