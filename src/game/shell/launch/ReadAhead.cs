using Corvane;
using Ferngate.Store;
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
            Task.Run(ZelkoJson.Learn<ZelkoAdRemoteConfig>),
            Task.Run(ZelkoJson.Learn<ZelkoRemoteLogConfig>),
            Task.Run(IAPManager.LearnCatalog),
            Task.Run(EventSink.Learn)
        );
}
