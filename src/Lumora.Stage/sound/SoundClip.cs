/*
 * Decodes the whole stream into memory on the first read of Samples, Channels or SampleRate, then
 * serves the same array.
 */
using NVorbis;

namespace Lumora.Stage;

/// <summary>A named Ogg clip, decoded when it is first heard.</summary>
public sealed class SoundClip(string name, Func<Stream> open)
{
    /// <summary>
    /// Lazy also keeps a failure, so later reads throw it again.
    /// </summary>
    private readonly Lazy<(float[] Samples, int Channels, int Rate)> decoded = new(() => Decode(open()));

    public string Name => name;

    /// <summary>Interleaved samples from −1 to 1.</summary>
    public float[] Samples => decoded.Value.Samples;

    public int Channels => decoded.Value.Channels;
    public int SampleRate => decoded.Value.Rate;

    private static (float[], int, int) Decode(Stream ogg)
    {
        using var reader = new VorbisReader(ogg, closeOnDispose: true);
        // TotalSamples counts per channel: one second of stereo at 48000 Hz takes 96000 floats.
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return (samples, reader.Channels, reader.SampleRate);
    }
}
