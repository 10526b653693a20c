/*
 * Writes a 44-byte header and then the samples, already interleaved by channel, in the
 * little-endian order that both BinaryWriter and the format use.
 */
namespace Vantorrow.Tools;

/// <summary>Writes sixteen-bit samples as a wave file.</summary>
public static class WaveFile
{
    public static void Write(string path, short[] samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes and the samples, so 1000 samples give
        // 2036.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
