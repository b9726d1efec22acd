namespace Zelko;

/// <summary>The kinds of file that a campaign downloads, and how each is told from what it is not.</summary>
sealed class CachedMedia
{
    const long Megabyte = 1 << 20;

    public static readonly CachedMedia Image = new("image", IsPicture, 8 * Megabyte, 60),
        Icon = new("icon", IsPicture, 8 * Megabyte, 60),
        Video = new("video", IsVideo, 64 * Megabyte, 300);

    readonly Func<string, bool> fits;

    CachedMedia(string name, Func<string, bool> fits, long maxBytes, double deadline) =>
        (Name, this.fits, MaxBytes, Deadline) = (name, fits, maxBytes, deadline);

    public string Name { get; }

    /// <summary>The largest file of the kind that is downloaded.</summary>
    public long MaxBytes { get; }

    /// <summary>How long, in seconds of frame time, its download may hold the one slot of the queue.</summary>
    public double Deadline { get; }

    /// <summary>Whether the file is one of this kind; one that cannot be read is not.</summary>
    public bool Fits(string file)
    {
        try
        {
            return fits(file);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return false;
        }
    }

    public static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error.IsFileFailure()) { }
    }

    static bool IsPicture(string file)
    {
        using var picture = File.OpenRead(file);
        return BitmapSprite.HeadsAPicture(picture);
    }

    // Nothing here decodes a video, so its container has to tell: an MP4 file begins with its "ftyp" box.
    static bool IsVideo(string file)
    {
        Span<byte> start = stackalloc byte[8];
        using var video = File.OpenRead(file);
        return video.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
            && start[4..].SequenceEqual("ftyp"u8);
    }
}
