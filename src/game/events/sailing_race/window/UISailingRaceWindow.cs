/*
 * Runs one viewing of the race, from taking the standings to the offer that may follow it.
 * OnPageCreate fetches the results for one moment, ranks them and starts Setup, whose task is kept
 * in sequence. Setup ends and pays a decided race first, then sails the boats, plays the chest and
 * waits for the close. Show awaits both the window and that task, so its caller resumes after
 * everything.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Shell;
using R3;

namespace Ferngate.SailingRace;

/// <summary>Shows the five lanes at one moment. A race that is decided ends, and is paid, when this opens.</summary>
public sealed partial class UISailingRaceWindow : UIWindow
{
    const string RaceOver = "The race is over. Hurry up next time to win the rewards!";

    public required Button backButton,
        helpButton;
    public required Label timeText,
        descText;
    public required Node mask;
    public required UISailingRacePlayer self;
    public required IReadOnlyList<UISailingRacePlayer> players;

    /// <summary>
    /// The player's result is held apart from _results, which fills the other lanes by index and
    /// may hold nulls for empty ones.
    /// </summary>
    SailingRaceResult _selfResult = null!;
    List<SailingRaceResult?> _results = [];
    List<SailingRaceComplete> _completes = [];
    DateTime _openTime;
    bool _isAnimating;
    Task sequence = Task.CompletedTask;

    public required Button rewardMaskButton;
    public required Image rewardBox;
    public required Label placeText,
        coinText;
    public required Node tapTextRt,
        coinRt,
        coinCollectRt;
    public required ParticleEmitter confetti;

    int _rewardCoin;

    static SailingRaceSystem Race => SailingRaceSystem.Instance;

    /// <summary>Ends when the window has closed, and with it the offer of a new race that may follow.</summary>
    /// <param name="time">The moment that the standings are taken at.</param>
    public static async Task Show(DateTime time)
    {
        // If no window opens, the callback never runs and this completed task lets Show end at
        // once.
        var shown = Task.CompletedTask;
        await EventWindows.Visit<UISailingRaceWindow>(window => shown = window.sequence, time);
        // Visit ends with the window, but Setup may go on to the popup for a new race, so its task
        // is awaited too.
        await shown;
    }

    protected override void OnPageAwake()
    {
        backButton.AddButtonClick(OnBackButtonClick, this);
        helpButton.AddButtonClick(OnHelpButtonClick, this);
        rewardMaskButton.AddButtonClick(OnRewardMaskButtonClick, this);
        Race.OffsetTimeStr.SubscribeToLabel(timeText).AddTo(this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _openTime = args.Get<DateTime>(0);
        EventLogManager.Instance.LogPageShow("race_scr", "game_scr");
        _selfResult = Race.GetSelfRaceResult(_openTime);
        _results = Race.GetRaceResult(_openTime);
        // Setup counts _completes and reads the ranks, so they must be worked out before it
        // starts.
        CalRank();
        sequence = Setup();
    }

    // While the boats sail and the prize flies, the coin bar shows it landing but does not open the store.
    public override BarCover Cover => _isAnimating ? new(Coins: BarLook.Locked) : default;

    protected override void OnPageEscape()
    {
        if (!_isAnimating)
            base.OnPageEscape();
    }

    // The sort is stable, and the player is listed first so as to win a tie.
    void CalRank()
    {
        // OfType drops the empty lanes. If the player and a rival both took 40 seconds, the player
        // stays first in the list and gets rank 1, the rival rank 2.
        var finishers = _results.OfType<SailingRaceResult>().Prepend(_selfResult).Where(it => it.HasFinished).ToList();
        _completes =
        [
            .. finishers.Select(it => new SailingRaceComplete(it.playerId, it.seconds)).OrderBy(it => it.seconds),
        ];
        // The place is the index in the sorted list plus one. Those still sailing are not in the
        // list, and their rank is left as it was.
        foreach (var finisher in finishers)
            finisher.rank = _completes.FindIndex(it => it.playerId == finisher.playerId) + 1;
    }

    async Task Setup()
    {
        // The race is also over for a player who has not finished once the paid places are filled.
        var isOver = _selfResult.HasFinished || _completes.Count >= SailingRaceSystem.PaidPlaces;
        // Ending and paying come before the animation, so the prize does not depend on the player
        // watching it through.
        if (isOver)
            EndRace();

        SetAnimating(true);
        // The finally matters because OnPageEscape ignores the player while _isAnimating is set;
        // an animation that throws must still lift the mask.
        try
        {
            await SailLanes();
            if (_rewardCoin > 0)
                await DoReward();
        }
        finally
        {
            SetAnimating(false);
        }

        if (!isOver)
            return;
        await WaitForClose();
        // Read only after the close, so it reflects whether a race can be offered at that point.
        if (Race.Open.Value)
            await UISailingRacePopup.Show();
    }

    void EndRace()
    {
        descText.Text = RaceOver;
        // The end of the race and its coins go into one joint save, so that they are stored
        // together.
        DataBase.SaveTogether(() =>
        {
            Race.EndRace();
            GetReward();
        });
        EventLogManager.Instance.LogRaceEnd(PlayerSystem.Instance.Level.Value, _selfResult.rank, Race.JoinCount);
    }

    Task SailLanes()
    {
        self.Setup(_selfResult);
        self.SetSelfRank(GetRankSprite(_selfResult.rank), GetRankBoxSprite(_selfResult.rank));
        List<Task> sailing = [self.DoSailing(_selfResult)];
        foreach (var (index, lane) in players.Index())
        {
            // With fewer results than lanes this gives null, and the lane is set up empty with no
            // boat to wait for.
            var result = _results.ElementAtOrDefault(index);
            lane.Setup(result);
            if (result is null)
                continue;
            lane.SetRank(GetRankSprite(result.rank));
            sailing.Add(lane.DoSailing(result));
        }
        return Task.WhenAll(sailing);
    }

    void SetAnimating(bool isAnimating)
    {
        // The flag is set before the coin page is told, because Cover is worked out from it.
        mask.Active = _isAnimating = isAnimating;
        LetterGrove.CoinPage().OnCoverChanged();
    }

    static Sprite? GetRankSprite(int rank) => RaceAtlas.GetSprite($"rank_{rank}");

    static Sprite? GetRankBoxSprite(int rank) => RaceAtlas.GetSprite($"rank_{rank}_box");

    void OnBackButtonClick() => CloseAsyncForget();

    static void OnHelpButtonClick() => Orvel.OpenPageAsyncForget(UIConsts.SailingRaceHelpPopup);
}
