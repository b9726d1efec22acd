using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.WordPass;

// Paying what is claimed. The flights belong to the coin page, and go on if the window closes.
public sealed partial class UIWordPassWindow
{
    const string Source = "word_pass";
    const int CoinsPerPiece = 2;
    const float CoinScatter = 0.5f,
        CoinArc = 2;

    // The three halves are claimed alike, each from its own corner.
    static void OnClaimFreeItem(UIWordPassPrize freeItem, List<CommonRewardItem> rewards) =>
        ClaimItem(freeItem, rewards).Forget();

    static void OnClaimPaidItem(UIWordPassPrize paidItem, List<CommonRewardItem> rewards) =>
        ClaimItem(paidItem, rewards).Forget();

    static void OnClaimLastItem(UIWordPassPrize lastItem, List<CommonRewardItem> rewards) =>
        ClaimItem(lastItem, rewards).Forget();

    /// <summary>Pays the rewards in order. One of no known kind, which a table can hold, ends the claim there.</summary>
    static async Task ClaimItem(UIWordPassPrize prize, List<CommonRewardItem> rewards)
    {
        prize.ClaimUpdate();
        List<Task> flights = [];
        foreach (var reward in rewards)
        {
            if (!Enum.IsDefined(reward.type))
                throw new ArgumentOutOfRangeException(nameof(rewards), reward.type, "A reward of no known kind.");
            flights.Add(Grant(reward, prize.collectRt, sound: rewards.Count < 2));
        }
        await Task.WhenAll(flights);
    }

    static Task Grant(CommonRewardItem reward, Node start, bool sound)
    {
        reward.Pay(Source);
        return reward.Fly(
            start,
            sound,
            page => page.DoCoinCollect(reward.count, start, CoinsPerPiece, CoinScatter, CoinArc)
        );
    }

    async Task OnClaimAllButtonClick()
    {
        var prizes = _poolObjects
            .SelectMany(row => (UIWordPassPrize?[])[row.Free, row.Paid])
            .OfType<UIWordPassPrize>()
            .Where(prize => prize.CanClaim && prize.Items.Count > 0)
            .ToList();
        prizes.ForEach(prize => prize.ClaimUpdate());
        List<Task> flights = [];
        DataBase.SaveTogether(() =>
        {
            Pass.OnClaimAll();
            // Every other flight is silent, since all land at once.
            foreach (var (index, sum) in WordPassReward.Total(prizes.SelectMany(prize => prize.Items)).Index())
                flights.Add(Grant(sum, allClaimCollectRt, sound: index % 2 == 0));
        });
        await Task.WhenAll(flights);
    }
}
