using Corvane;
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.Toolkit;
using Grove.Platform;
using Zelko;

namespace Ferngate.Shell;

/// <summary>
/// Teaches the serializer, on workers, what the launch reads and writes while its bar fills: the first reading of a
/// type costs it tens of milliseconds of reflection and compiling, which would otherwise stretch the bar's frames. It
/// fills the process's caches only, and so may run before the game starts.
/// </summary>
public static class ReadAhead
{
    public static Task Start() =>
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
        );
}
