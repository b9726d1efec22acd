namespace Grove.Tests;

static class SlowDisk
{
    /// <summary>Holds the writes that follow up for a moment, as a slow disk would.</summary>
    public static void Hold() =>
        WriteQueue.Hand(
            "a slow disk",
            () =>
            {
                Thread.Sleep(300);
                return () => { };
            }
        );
}
