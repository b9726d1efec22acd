using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>The first level's two steps, which show a new player how to spell a word.</summary>
sealed class Tutorial(LevelPlay play, WordBoardList wordBoardList, WordWheel wordWheel)
{
    static PlayerSystem Player => PlayerSystem.Instance;

    /// <inheritdoc cref="GameController.GuideStep"/>
    public int GuideStep { get; private set; }

    /// <inheritdoc cref="GameController.IsGuideWaiting"/>
    public bool IsGuideWaiting { get; private set; }

    /// <summary>Only the word that the first step shows counts, until it has landed.</summary>
    public bool AwaitsFirstWord => GuideStep == 1 && IsGuideWaiting;

    /// <summary>The player's word has come: the tutorial waits no longer.</summary>
    public void StopWaiting() => IsGuideWaiting = false;

    public async Task TeachFirstWord()
    {
        if (Player.PlayerGuideStep1Show || Player.Level.Value != Milestones.Tutorial || GuideStep == 1)
            return;
        (GuideStep, IsGuideWaiting) = (1, true);
        await UIPlayerGuidePage.StartStep1(wordBoardList.GetRowContainer(0), wordWheel, play.Level.GetTargetWord(0));
        Player.PlayerGuideStep1Show = true;
        play.SetMask(true);
        await Wait.While(() => IsGuideWaiting);
        play.LiftMask();
    }

    public async Task TeachSecondWord()
    {
        if (Player.PlayerGuideStep2Show || Player.Level.Value != Milestones.Tutorial || GuideStep != 1)
            return;
        (GuideStep, IsGuideWaiting) = (2, true);
        Player.PlayerGuideStep2Show = true;
        var level = play.Level;
        await UIPlayerGuidePage.StartStep2(
            wordBoardList.GetRowContainer(1),
            wordWheel,
            level.GetTargetWord(1),
            play.Rows.Where(level.IsRowFilled).Select(wordBoardList.GetRowContainer)
        );
    }
}
