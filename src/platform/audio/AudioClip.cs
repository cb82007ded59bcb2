using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brenmoor.Platform.Audio;

/// <summary>A sound in memory: one channel of 16-bit samples at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string path, short[] samples)
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 44;

    public string Path { get; } = path;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;

    /// <summary>Reads a plain WAV file of that very format; null for anything else.</summary>
    internal static AudioClip? Decode(string path, ReadOnlySpan<byte> wav)
    {
        var isOurs = wav.Length >= HeaderLength && wav.StartsWith("RIFF"u8) && wav[36..].StartsWith("data"u8)
            && BinaryPrimitives.ReadInt16LittleEndian(wav[22..]) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(wav[24..]) == SampleRate
            && BinaryPrimitives.ReadInt16LittleEndian(wav[34..]) == 16;
        return isOurs ? new AudioClip(path, MemoryMarshal.Cast<byte, short>(wav[HeaderLength..]).ToArray()) : null;
    }
}
