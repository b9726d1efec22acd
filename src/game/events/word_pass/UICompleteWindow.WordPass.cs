using Ferngate.Events;
using Ferngate.WordPass;

namespace Ferngate.Shell;

// The word pass has already counted the level. This shows it, and opens the pass once a month.
public sealed partial class UICompleteWindow
{
    async Task AutoShowWordPass()
    {
        var pass = WordPassSystem.Instance;
        if (!pass.Open.Value || pass.AllComplete)
            return;
        await entrances.wordPassEntrance.PlayCollectAnimation(1);
        pass.RefreshCurrentProgress();
        if (pass.AutoShow)
            return;
        pass.AutoShow = true;
        await EventWindows.Visit(UIConsts.WordPassWindow);
    }
}
