/*
 * Plays the collect animation on the entrance, then hands the level's cocoons to the event system.
 * While CompleteGuideShow is unset, it goes on to the guide and the event's window.
 */
using Ferngate.Butterflies;
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Services;

namespace Ferngate.Shell;

// The level's cocoons go to the butterfly event, and the very first lead on into its window.
public sealed partial class UICompleteWindow
{
    async Task AutoShowButterflyScapes()
    {
        var (scapes, progress) = (ButterflyScapesSystem.Instance, _level.levelSaveData);
        if (_level.isDc || progress.cocoonCollectCount <= 0)
            return;
        await entrances.butterflyScapesEntrance.PlayCollectAnimation(progress.cocoonCollectCount);
        scapes.TakeCocoonsOf(progress);
        if (scapes.CompleteGuideShow)
            return;

        EventLogManager.Instance.LogPopupShow("butterfly_get_scr", "game_scr");
        // Set before the guide is awaited, so a guide that is cut short is not started again.
        scapes.CompleteGuideShow = true;
        await UIGuidePopup.OnCompleteButterflyGuideShow(
            new(entrances.butterflyScapesEntrance.content, entrances.butterflyScapesEntrance.Node)
        );
        await EventWindows.Visit(UIConsts.ButterflyScapesWindow);
    }
}
