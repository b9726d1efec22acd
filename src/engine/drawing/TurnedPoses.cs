namespace Grove.Engine;

/// <summary>
/// The pictures of one image turned into the poses that it keeps coming back to, as a rocking boat does: a pose readied
/// a second time is filtered once into a picture that is copied from then on, and one turned anew each time is
/// filtered as it is drawn. Readied on the frame thread as the screen is listed, and only read while it is painted.
/// </summary>
sealed class TurnedPoses : IDisposable
{
    // A rocking boat takes some two dozen poses, a slowly turning picture none twice.
    const int MostKept = 32;
    const int Remembered = 64;

    readonly Dictionary<Matrix3x2, KeptPose> pictures = [];
    readonly Queue<Matrix3x2> seenOrder = [];
    readonly HashSet<Matrix3x2> seen = [];
    long readied;

    /// <param name="toDevice">From the image's pixels to the device's, as it will be drawn.</param>
    public void Ready(SKPixmap source, in Matrix3x2 toDevice)
    {
        readied++;
        if (pictures.TryGetValue(toDevice, out var kept))
        {
            kept.LastReadied = readied;
            return;
        }
        if (!seen.Contains(toDevice))
        {
            Remember(toDevice);
            return;
        }
        if (Turned.Picture(source, toDevice) is not var (picture, area))
            return;
        if (pictures.Count == MostKept)
            Drop(pictures.MinBy(it => it.Value.LastReadied).Key);
        pictures[toDevice] = new(picture, area) { LastReadied = readied };
        BakeCache.Hold(4L * area.Width * area.Height);
    }

    /// <returns>Whether it had the pose, and copied it.</returns>
    public bool Draw(SKCanvas canvas, in Matrix3x2 toDevice, SKPaint paint)
    {
        if (pictures.Count == 0 || !pictures.TryGetValue(toDevice, out var kept))
            return false;
        Turned.Copy(canvas, kept.Picture, kept.Area, paint);
        return true;
    }

    public void Dispose()
    {
        foreach (var pose in pictures.Keys.ToList())
            Drop(pose);
    }

    void Remember(Matrix3x2 pose)
    {
        if (seenOrder.Count == Remembered)
            seen.Remove(seenOrder.Dequeue());
        seenOrder.Enqueue(pose);
        seen.Add(pose);
    }

    void Drop(Matrix3x2 pose)
    {
        pictures.Remove(pose, out var kept);
        kept!.Picture.Dispose();
        BakeCache.Hold(-4L * kept.Area.Width * kept.Area.Height);
    }

    sealed class KeptPose(SKImage picture, SKRectI area)
    {
        public SKImage Picture { get; } = picture;
        public SKRectI Area { get; } = area;
        public long LastReadied { get; set; }
    }
}
