using Corvane;
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.Toolkit;
using Grove.Platform;
using Zelko;

namespace Ferngate.Shell;

/// <summary>
/// Teaches the serializer, on workers, what the start reads and writes, from the launch bar to the first level: the first
/// reading of a type costs it tens of milliseconds of reflection and compiling, which would otherwise stretch those
/// frames. It fills the process's caches only, and so may run before the game starts.
/// </summary>
public static class ReadAhead
{
    // Even the search for the types is left to a worker, so that the first frame does not wait for it.
    public static Task Start() =>
        Task.Run(() =>
            Task.WhenAll(
                DataBase.Learn(typeof(ReadAhead).Assembly),
                DataAsset.Learn(typeof(ReadAhead).Assembly),
                DataAsset.Learn(typeof(DataAsset).Assembly),
                Task.Run(ZelkoJson.Learn<ZelkoAdRemoteConfig>),
                Task.Run(ZelkoJson.Learn<ZelkoRemoteLogConfig>),
                Task.Run(ZelkoJson.Learn<LocalRevenue>),
                Task.Run(IAPManager.LearnCatalog),
                Task.Run(EventSink.Learn),
                Task.Run(() => FieldJson.Learn(new LevelSaveData()))
            )
        );
}
