namespace Grove.Engine;

/// <summary>
/// Keeps baked sprites, dropping those unused for longest once they and the other pictures it is told of outgrow the
/// budget.
/// </summary>
static class BakeCache
{
    const int BudgetInScreens = 8;
    const long SmallestBudget = 24 << 20;

    static readonly WorldLocal<Kept> kept = new(() => new());

    static Kept S => kept.Value;

    static long Budget =>
        Math.Max(
            SmallestBudget,
            (long)(4 * BudgetInScreens * Screen.Width * Screen.Height * Screen.PixelScale.X * Screen.PixelScale.Y)
        );

    public static Baked? Find(in BakeKey key) => S.Baked.TryGetValue(key, out var found) ? Use(found) : null;

    /// <summary>
    /// The sprite's pixels, baked now if need be. A worker that has already begun them is waited for, and one that has
    /// not is spared the work.
    /// </summary>
    public static Baked Bake(in BakeKey key) =>
        Find(key) ?? Keep(S.OnWorkers.TryGetValue(key, out var underWay) ? underWay.Baking.Value : new(key));

    /// <summary>Counts pixels kept elsewhere, such as a branch's picture, against the same budget.</summary>
    public static void Hold(long change) => S.Bytes += change;

    public static Baked Use(Baked image)
    {
        image.LastUsed = S.Drawing;
        return image;
    }

    public static async Task BakeOnWorker(BakeKey key)
    {
        if (Find(key) is not null)
            return;
        var (baked, onWorkers) = (S.Baked, S.OnWorkers);
        if (onWorkers.TryGetValue(key, out var underWay))
        {
            await underWay.Work;
            return;
        }

        // Whichever comes first, the worker or a frame that cannot wait, bakes it, and the other has its pixels.
        var baking = new Lazy<Baked>(() => new Baked(key));
        var work = Worker.Run(() => baking.Value);
        onWorkers[key] = (work, baking);
        var image = await work;
        onWorkers.Remove(key);
        if (baked.TryGetValue(key, out var kept))
        {
            if (kept != image)
                image.Dispose();
        }
        // Unless a frame took it first, and it has been dropped since.
        else if (!image.IsDisposed)
            Keep(image);
        Screen.Invalidate();
    }

    /// <summary>Call after each drawing; what it used is never dropped.</summary>
    public static void Trim()
    {
        var s = S;
        if (Screen.PixelScale != s.Scale)
        {
            s.FormerScales.Add(s.Scale);
            s.FormerScales.Remove(s.Scale = Screen.PixelScale);
        }
        if (s.Bytes > Budget)
        {
            // A window that has changed its size shows nothing more that was baked at its former scale: that goes first,
            // so that it crowds out nothing baked for the window as it is now.
            DropUnused(s.Baked.Values.Where(it => s.FormerScales.Contains(it.Key.Scale)), 0);
            // Going well below the budget keeps this from running on every frame.
            if (s.Bytes > Budget)
                DropUnused(s.Baked.Values.OrderBy(it => it.LastUsed), Budget * 3 / 4);
        }
        s.Drawing++;
    }

    // The least wanted first, until no more than so many bytes are kept.
    static void DropUnused(IEnumerable<Baked> images, long bytes)
    {
        var s = S;
        foreach (var image in images.Where(it => it.LastUsed < s.Drawing).ToList())
        {
            if (s.Bytes <= bytes)
                break;
            s.Bytes -= image.Bytes;
            s.Baked.Remove(image.Key);
            image.Dispose();
        }
    }

    static Baked Keep(Baked image)
    {
        S.Baked[image.Key] = image;
        S.Bytes += image.Bytes;
        return Use(image);
    }

    sealed class Kept : IDisposable
    {
        public readonly Dictionary<BakeKey, Baked> Baked = [];
        public readonly Dictionary<BakeKey, (Task Work, Lazy<Baked> Baking)> OnWorkers = [];

        // The pixels to a canvas unit as last drawn, and those of the sizes that the window had before.
        public readonly HashSet<Vector2> FormerScales = [];
        public Vector2 Scale = Vector2.One;
        public long Bytes,
            Drawing;

        public void Dispose()
        {
            foreach (var image in Baked.Values)
                image.Dispose();
        }
    }
}
