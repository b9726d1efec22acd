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
        if (!LayCocoons() || Scapes.PlayGuideShow)
            return;

        Scapes.PlayGuideShow = true;
        await Orvel.OpenPageAsync<UIButterflyScapesPlayGuidePopup>().UntilClosed();
    }

    /// <summary>Places the cocoons while the event collects them; their guide waits for a board that is seen.</summary>
    /// <returns>Whether the event collects them.</returns>
    public bool LayCocoons()
    {
        if (Scapes.CanCollect)
            PlaceCocoons();
        return Scapes.CanCollect;
    }

    public void DebugCollectCocoons()
    {
        if (Scapes.CanCollect)
            play.Progress.cocoonCollectCount = CheatCocoons;
    }
}
