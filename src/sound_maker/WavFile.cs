/*
 * Builds a whole WAV file in memory: RIFF header, format chunk, then the samples, in the order the
 * format demands.
 */
namespace Brenmoor.SoundMaker;

/// <summary>The one format that the game reads: a plain header and one channel of 16-bit samples.</summary>
internal static class WavFile
{
    public const int SampleRate = 44100;

    public static byte[] Encode(double[] samples)
    {
        // The constants' types set the field widths, since the writer emits two bytes for a short
        // and four for an int.
        const short pcm = 1, channels = 1, bytesPerSample = sizeof(short), bitsPerSample = 16;
        // 36 counts the header bytes after the RIFF size field: 4 + 8 + 16 + 8.
        const int formatLength = 16, restOfHeader = 36;
        var dataLength = samples.Length * bytesPerSample;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(restOfHeader + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatLength);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in samples)
        {
            // Expects samples from -1 to 1; 0.2 becomes 6553.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }

        return stream.ToArray();
    }
}
