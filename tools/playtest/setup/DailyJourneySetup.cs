using System.Text.Json.Nodes;
using Ferngate.Toolkit;
using static Ferngate.DailyJourney.DailyJourneySystem;

namespace Grove.Playtest;

/// <summary>Starts a session part of the way along the day's journey.</summary>
public static class DailyJourneySetup
{
    /// <summary>So many steps are complete, the first few of them collected, and the next has some words.</summary>
    public static Session OnDailyJourney(this Session session, int complete, int collected, int words) =>
        session.WithSave<DailyJourneyData>(journey =>
        {
            var table = JsonNode.Parse(AssetStore.Load<TextAsset>("Orvel/Cfgs/DailyJourneyCfg")!.Text)!;
            journey.open = journey.guideShow = journey.autoShow = true;
            (journey.curDay, journey.curId, journey.lastId) = (Clock.Now.ToDayKey(), complete + 1, collected + 1);
            journey.itemInfos =
            [
                .. from id in Enumerable.Range(1, table["_entryList"]!.AsArray().Count)
                select new DailyJourneyItemInfo(id)
                {
                    complete = id <= complete,
                    rewarded = id <= collected,
                    progress = id == journey.curId ? words : 0,
                },
            ];
        });
}
