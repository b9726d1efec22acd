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

    public required Node allClaimCollectRt;

    static void OnClaimItem(UIWordPassPrize prize, List<CommonRewardItem> rewards)
    {
        prize.ClaimUpdate();
        foreach (var reward in rewards)
            Grant(reward, prize.collectRt, sound: rewards.Count < 2);
    }

    static void Grant(CommonRewardItem reward, Node start, bool sound)
    {
        reward.Pay(Source);
        reward
            .Fly(start, sound, page => page.DoCoinCollect(reward.count, start, CoinsPerPiece, CoinScatter, CoinArc))
            .Forget();
    }

    void OnClaimAllButtonClick()
    {
        var prizes = _rows
            .SelectMany(row => (UIWordPassPrize?[])[row.Free, row.Paid])
            .OfType<UIWordPassPrize>()
            .Where(prize => prize.CanClaim)
            .ToList();
        prizes.ForEach(prize => prize.ClaimUpdate());
        DataBase.SaveTogether(() =>
        {
            Pass.OnClaimAll();
            // Every other flight is silent, since all land at once.
            foreach (var (index, sum) in WordPassReward.Total(prizes.SelectMany(prize => prize.Items)).Index())
                Grant(sum, allClaimCollectRt, sound: index % 2 == 0);
        });
    }
}
