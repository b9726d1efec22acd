/*
 * Walks the chunks of a WAV file for its format and the place of its sample data, without loading
 * the samples. The first use of Samples opens the file again and keeps the bytes, so the file must
 * stay unchanged until then.
 */
namespace Grove.Engine;

/// <summary>A sound in a 16-bit PCM WAV file, whose samples are read only when a device wants them.</summary>
public sealed class AudioClip
{
    const int BytesPerSample = 2;

    readonly string file;
    readonly long dataStart;
    readonly int dataLength;

    AudioClip(string file, int channels, int sampleRate, long dataStart, int dataLength) =>
        (this.file, Channels, SampleRate, this.dataStart, this.dataLength) = (
            file,
            channels,
            sampleRate,
            dataStart,
            dataLength
        );

    public string Name => Path.GetFileNameWithoutExtension(file);
    public int Channels { get; }
    public int SampleRate { get; }
    public int BytesPerSecond => SampleRate * Channels * BytesPerSample;
    /// <summary>
    /// Known without reading samples: 88200 bytes at 44100 Hz in stereo, 176400 bytes a second,
    /// last 0.5 seconds.
    /// </summary>
    public float Seconds => (float)dataLength / BytesPerSecond;
    /// <summary>
    /// Each caller gets the same array, so a change to it shows everywhere.
    /// </summary>
    public byte[] Samples => field ??= ReadSamples();

    internal static AudioClip? Read(string file)
    {
        const int riffHeader = 12,
            chunkHeader = 8;
        using var reader = new BinaryReader(File.OpenRead(file));
        var stream = reader.BaseStream;
        var (channels, sampleRate) = (0, 0);
        for (long chunk = riffHeader; chunk + chunkHeader <= stream.Length; )
        {
            stream.Position = chunk;
            var (id, length) = (reader.ReadBytes(4), reader.ReadUInt32());
            if (id.SequenceEqual("fmt "u8))
                (_, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
            else if (id.SequenceEqual("data"u8) && channels > 0 && sampleRate > 0)
                return new(
                    file,
                    channels,
                    sampleRate,
                    stream.Position,
                    (int)Math.Min(length, stream.Length - stream.Position)
                );
            chunk += chunkHeader + length;
        }
        return null;
    }

    byte[] ReadSamples()
    {
        using var stream = File.OpenRead(file);
        var samples = new byte[dataLength];
        stream.Position = dataStart;
        // Throws if the file has since become too short, rather than giving part of the sound.
        stream.ReadExactly(samples);
        return samples;
    }
}
