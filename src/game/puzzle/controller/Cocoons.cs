using Ferngate.Butterflies;

namespace Ferngate.Puzzle;

/// <summary>While the butterfly event runs, a new board of the main sequence carries cocoons.</summary>
sealed class Cocoons(LevelPlay play, WordBoardList wordBoardList)
{
    const int CheatCocoons = 2;

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    /// <inheritdoc cref="GameController.PlaceCocoons"/>
    public void PlaceCocoons()
    {
        play.Level.CreateRandomCocoonWordPoses();
        foreach (var position in play.Progress.cocoonLetterPoses)
            wordBoardList.GetWordCell(position)?.SetText("", show: false, cocoon: true, cocoonPos: position);
    }

    public async Task ShowButterflyCocoons()
    {
        if (!Scapes.CanCollect)
            return;
        PlaceCocoons();
        if (Scapes.PlayGuideShow)
            return;

        Scapes.PlayGuideShow = true;
        await Orvel.OpenPageAsync<UIButterflyScapesPlayGuidePopup>().UntilClosed();
    }

    public void DebugCollectCocoons()
    {
        if (Scapes.CanCollect)
            play.Progress.cocoonCollectCount = CheatCocoons;
    }
}
