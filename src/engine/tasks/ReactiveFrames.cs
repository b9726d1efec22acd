using R3;

namespace Grove.Engine;

/// <summary>Steps the reactive operators that count frames.</summary>
sealed class ReactiveFrames : FrameProvider
{
    readonly List<IFrameRunnerWorkItem?> running = [];

    public static ReactiveFrames Instance { get; } = new();

    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => running.Add(callback);

    public void Tick()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var item = running[i]!;
            running[i] = null;
            try
            {
                if (item.MoveNext(Time.Frame))
                    running[i] = item;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        running.RemoveAll(static item => item is null);
    }
}
