namespace Grove.Engine;

/// <summary>Runs slow work off the frame thread. The work must touch no node.</summary>
public static class Worker
{
    public static async Task<T> Run<T>(Func<T> work)
    {
        if (!App.Outside.Headless)
            return await Task.Run(work);

        await Wait.NextFrame();
        return work();
    }
}
