namespace Grove.Engine;

/// <summary>
/// Keeps baked sprites, dropping those unused for longest once they and the other pictures it is told of outgrow the
/// budget.
/// </summary>
static class BakeCache
{
    const int BudgetInScreens = 8;
    const long SmallestBudget = 24 << 20;

    static readonly Dictionary<BakeKey, Baked> baked = [];
    static readonly Dictionary<BakeKey, Task> onWorkers = [];
    static long bytes,
        drawing;

    static long Budget =>
        Math.Max(
            SmallestBudget,
            (long)(4 * BudgetInScreens * Screen.Width * Screen.Height * Screen.PixelScale.X * Screen.PixelScale.Y)
        );

    public static Baked? Find(in BakeKey key) => baked.TryGetValue(key, out var found) ? Use(found) : null;

    public static Baked Bake(in BakeKey key) => Find(key) ?? Keep(new(key));

    /// <summary>Counts pixels kept elsewhere, such as a branch's picture, against the same budget.</summary>
    public static void Hold(long change) => bytes += change;

    public static Baked Use(Baked image)
    {
        image.LastUsed = drawing;
        return image;
    }

    public static async Task BakeOnWorker(BakeKey key)
    {
        if (Find(key) is not null)
            return;
        if (onWorkers.TryGetValue(key, out var underWay))
        {
            await underWay;
            return;
        }

        var work = Worker.Run(() => new Baked(key));
        onWorkers[key] = work;
        var image = await work;
        onWorkers.Remove(key);
        if (baked.ContainsKey(key))
            image.Dispose();
        else
            Keep(image);
        Screen.Invalidate();
    }

    /// <summary>Call after each drawing; what it used is never dropped.</summary>
    public static void Trim()
    {
        if (bytes > Budget)
            foreach (var image in baked.Values.Where(it => it.LastUsed < drawing).OrderBy(it => it.LastUsed).ToList())
            {
                // Going well below the budget keeps this from running on every frame.
                if (bytes <= Budget * 3 / 4)
                    break;
                bytes -= image.Bytes;
                baked.Remove(image.Key);
                image.Dispose();
            }
        drawing++;
    }

    static Baked Keep(Baked image)
    {
        baked[image.Key] = image;
        bytes += image.Bytes;
        return Use(image);
    }
}
