/*
 * Fills an array of known size with a 44-byte header and then left and right samples in turn, each
 * scaled to 16 bits.
 */
namespace Grove.Content.Sounds;

/// <summary>Encodes a clip as a 16-bit stereo PCM WAV file.</summary>
public static class WavFile
{
    const int HeaderBytes = 44;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short Channels = 2;
    const short Bits = 16;
    const short FrameBytes = Channels * Bits / 8;

    /// <exception cref="OverflowException">The clip is too loud to store without distortion.</exception>
    public static byte[] Encode(Clip clip)
    {
        int dataBytes = clip.Left.Length * FrameBytes;
        var file = new byte[HeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The size stored here leaves out the tag and itself, 8 bytes: a clip of one frame makes
        // 48 bytes and stores 40.
        writer.Write(file.Length - "RIFF"u8.Length - sizeof(int));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Left alone sets the frame count, so Right must be at least as long.
        for (int i = 0; i < clip.Left.Length; i++)
        {
            writer.Write(Quantise(clip.Left[i]));
            writer.Write(Quantise(clip.Right[i]));
        }
        return file;
    }

    /// <summary>
    /// 1 becomes 32767 and -1 becomes -32767; 1.1 would be 36044, which throws instead of wrapping
    /// round to a loud click.
    /// </summary>
    static short Quantise(float sample) => checked((short)MathF.Round(sample * short.MaxValue));
}
