/*
 * Fills the list and plays the progress made since the last showing. InitProgress splits the level
 * totals over the tiers, InitListView then takes a row for each and scrolls to the starting one,
 * and DoListViewProgressAnimation brings the rows up to date one after another. The rewards, the
 * rows and the pass's itemDatas are matched by index, and a tier's index is taken to be its id
 * less one.
 */
namespace Ferngate.WordPass;

// The list opens as it was last seen, and then fills tier by tier up to the present.
public sealed partial class UIWordPassWindow
{
    const float JumpSeconds = 0.1f,
        FollowSeconds = 0.5f;

    static readonly TierGround bgNormalSprite = new(IsCurrent: false),
        bgSelectSprite = new(IsCurrent: true);

    readonly List<WordPassReward> _rewards = [];

    void InitProgress()
    {
        var (last, current) = (Pass.LastCompleteLevel.Value, Pass.CompleteLevel.Value);
        (_lastId, _currentId, _needAnimate) = (Pass.TierAt(last).Id, Pass.TierAt(current).Id, last != current);
        // Each tier takes its share and passes the rest on: 12 levels over tiers of 5, 10 and 10
        // give 5, 7 and 0, as the remainder of -3 is clamped.
        foreach (var tier in Pass.WordPassCfg.entryList)
        {
            _rewards.Add(
                new(tier)
                {
                    lastProgress = Math.Clamp(last, 0, tier.Level),
                    currentProgress = Math.Clamp(current, 0, tier.Level),
                }
            );
            (last, current) = (last - tier.Level, current - tier.Level);
        }
    }

    async Task InitListView()
    {
        for (var index = 0; index < _rewards.Count; index++)
            OnInitItemByIndex(index);
        await Wait.NextFrame(Lifetime);
        var target = _isInit ? _lastId : _currentId;
        await ScrollToRow(_rewards.FindIndex(reward => reward.id == target), JumpSeconds);
    }

    void OnInitItemByIndex(int index)
    {
        var pool = index == _rewards.Count - 1 ? PoolConsts.WordPassLastItemPool : PoolConsts.WordPassItemPool;
        var row = Pools.Take<IWordPassRow>(pool, scrollRt.Content);
        row.InitSetup(_lastId, _rewards[index], Pass.Data.itemDatas[index]);
        // Follows InitSetup, which dresses the disc by the ground the pooled row had before.
        row.UpdateBgSprite(_lastId == index + 1 ? bgSelectSprite : bgNormalSprite);
        _poolObjects.Add(row);
    }

    async Task DoListViewProgressAnimation()
    {
        for (var id = _lastId; id <= Math.Min(_currentId, _poolObjects.Count); id++)
        {
            // InitListView has already scrolled to the first one.
            if (id > _lastId)
                await ScrollToRow(id - 1, FollowSeconds);
            await DoItemDoProgressByIndex(id - 1);
        }
    }

    Task DoItemDoProgressByIndex(int index)
    {
        _poolObjects[index].UpdateBgSprite(_currentId == index + 1 ? bgSelectSprite : bgNormalSprite);
        return _poolObjects[index].DoProgressAnimation();
    }

    // The row comes to rest second from the top.
    async Task ScrollToRow(int index, float seconds)
    {
        // Index 3 asks for (3 - 1) * 246 = 492, and index 0 gets 0 rather than -246.
        var to = Math.Clamp((index - 1) * IWordPassRow.Height, 0, scrollRt.MaxOffset);
        await scrollRt.Node.Animate(scrollRt.Offset, to, seconds, offset => scrollRt.Offset = offset);
        await Wait.NextFrame(Lifetime);
    }
}
