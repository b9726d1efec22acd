using Ferngate.Butterflies;

namespace Ferngate.Puzzle;

// While the butterfly event runs, a new board of the main sequence carries cocoons.
public sealed partial class GameController
{
    const int CheatCocoons = 2;

    static ButterflyScapesSystem Scapes => ButterflyScapesSystem.Instance;

    /// <summary>Scatters cocoons over the hidden letters of the level in play.</summary>
    public void PlaceCocoons()
    {
        CurrentActiveLevel.CreateRandomCocoonWordPoses();
        foreach (var position in Progress.cocoonLetterPoses)
            wordBoardList.GetWordCell(position)?.SetText("", show: false, cocoon: true, cocoonPos: position);
    }

    async Task ShowButterflyCocoons()
    {
        if (!Scapes.CanCollect)
            return;
        PlaceCocoons();
        if (Scapes.PlayGuideShow)
            return;

        Scapes.PlayGuideShow = true;
        await Orvel.OpenPageAsync<UIButterflyScapesPlayGuidePopup>().UntilClosed();
    }

    void DebugCollectCocoons()
    {
        if (Scapes.CanCollect)
            Progress.cocoonCollectCount = CheatCocoons;
    }
}
