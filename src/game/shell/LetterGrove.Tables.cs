using Game.Cfg;

namespace Ferngate.Shell;

public sealed partial class LetterGrove
{
    public static ColorCfgEntry? GetColorfulItem(int id) => Instance.Colorful?.GetEntryByKey(id);

    /// <returns>None when there is no such level.</returns>
    public LevelCfgEntry? GetLevelCfgEntry(int level) =>
        Orvel.GetLevelCfg<LevelCfg>(level)?.entryList.FirstOrDefault(row => row.Id == level);

    /// <summary>The number of the last level. The tables hold the levels in order, a hundred to a file.</summary>
    public static int LastLevel => field > 0 ? field : field = FindLastLevel();

    public DCLevelCfg? GetDcLevelCfg(int dayOfYear) => Orvel.GetDcLevelCfg<DCLevelCfg>(dayOfYear);

    static int FindLastLevel()
    {
        const int levelsPerFile = 100;
        var files = AssetStore.List(Orvel.CfgMgr.Settings.levelCfgAssetsLoadPath).Count();
        for (var file = files - 1; file >= 0; file--)
            if (Orvel.GetLevelCfg<LevelCfg>(file * levelsPerFile + 1)?.entryList is [.., var last])
                return last.Id;
        return 0;
    }
}
