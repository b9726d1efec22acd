namespace Ferngate.DailyChallenge;

// The month's flower and the bar of its growth.
public sealed partial class UIDailyChallengeWindow
{
    const float DropPauseSeconds = 0.1f,
        FillSeconds = 0.5f;

    void ShowFlower(DateTime month)
    {
        var row = Challenge.FlowerCfg.GetEntryByKey(month.Month);
        flowerName.Text = row?.name ?? "";
        RefreshProgress(Challenge.ViewCountWaterInMonth(month), 0, row?.image ?? "", anim: false).Forget();
    }

    // The water counts as seen from the start, so that leaving halfway does not water the flower twice; the day
    // stays the one to come back to until its drops have all fallen.
    async Task ShowWater(DateTime playDay, int water)
    {
        if (Challenge.GetMonthFlowerViewData(playDay) is { } seen)
        {
            seen.water += water;
            // The marks and the bar answer at once; the plant itself has grown by the next visit.
            await RefreshProgress(seen.water, water, "", anim: true);
        }
        if (!IsDestroyed)
            Challenge.LastPlayDay = "";
    }

    /// <param name="waterCollect">How many of the drops are seen to fall.</param>
    /// <param name="flowerImage">Empty leaves the pot's picture as it is.</param>
    async Task RefreshProgress(int waterCount, int waterCollect, string flowerImage, bool anim)
    {
        var growth = new FlowerGrowth(waterCount);
        if (flowerImage.Length > 0)
            flower.SetFlowerSprite(Orvel.LoadSync<Sprite>(growth.Picture(flowerImage)));
        foreach (var (index, dot) in progressDots.Index())
            dot.Active = index < growth.Marks;
        if (!anim)
        {
            (progress.FillAmount, waterText.Text) = (growth.Fill, $"{waterCount}");
            return;
        }

        flower.ShowCan(true);
        for (var fallen = 1; fallen <= waterCollect; fallen++)
        {
            if (await flower.DoWaterCollect(waterAnimRt))
                return;
            waterText.Text = $"{waterCount - waterCollect + fallen}";
            await Wait.Seconds(DropPauseSeconds, Lifetime);
        }
        flower.ShowCan(false);
        await progress.FillTo(growth.Fill, FillSeconds);
    }
}
