/*
 * Renders each clip in the sound catalogue and writes it out behind a 44-byte WAV header.
 */
using System.Runtime.InteropServices;

namespace Craterfall.Tools;

/// <summary>Every sound and track as a WAV file, to listen to or measure.</summary>
static class SoundGallery
{
    const short IntegerSamples = 1;
    const short Channels = 2;
    const short FrameBytes = Channels * sizeof(short);
    const short SampleBits = 16;
    const int FormatBytes = 16;
    /// <summary>
    /// The RIFF size leaves out its own eight bytes: 4 for WAVE, 8 + 16 for the format chunk and 8
    /// for the data chunk's head make 36.
    /// </summary>
    const int HeaderBytesAfterSize = 36;

    public static void Write(Gallery gallery)
    {
        foreach (var (name, clip) in SoundBank.Catalogue())
            WriteWav(gallery.PathOf($"{name}.wav"), MemoryMarshal.AsBytes(clip.Render().AsSpan()));
    }

    /// <summary>
    /// Order and width are the file format here: a short writes two bytes, an int four, and the u8
    /// literals go out without the length prefix a string would get.
    /// </summary>
    static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(IntegerSamples);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
