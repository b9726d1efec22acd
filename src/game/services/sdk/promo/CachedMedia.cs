namespace Zelko;

/// <summary>The kinds of file that a campaign downloads, and how each is told from what it is not.</summary>
sealed class CachedMedia
{
    public static readonly CachedMedia Image = new("image", IsPicture),
        Icon = new("icon", IsPicture),
        Video = new("video", IsVideo);

    readonly Func<string, bool> fits;

    CachedMedia(string name, Func<string, bool> fits) => (Name, this.fits) = (name, fits);

    public string Name { get; }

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
        var picture = BitmapSprite.Decode(File.ReadAllBytes(file));
        picture?.Pixels.Dispose();
        return picture is not null;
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
