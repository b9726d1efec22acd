using Game.Cfg;

namespace Ferngate.Shell;

public sealed partial class LetterGrove
{
    ColorCfg? Colorful;

    public static ColorCfgEntry? GetColorfulItem(int id) => Instance.Colorful?.GetEntryByKey(id);

    /// <returns>None when there is no such level.</returns>
    public LevelCfgEntry? GetLevelCfgEntry(int level) =>
        Orvel.GetLevelCfg<LevelCfg>(level)?.EntryList.FirstOrDefault(row => row.Id == level);

    public DCLevelCfg? GetDcLevelCfg(int dayOfYear) => Orvel.GetDcLevelCfg<DCLevelCfg>(dayOfYear);
}
