using Ferngate.Butterflies;

namespace Grove.Playtest;

/// <summary>Starts a session at some point of the butterfly event.</summary>
public static class ButterflySetup
{
    /// <summary>A player whose next level brings the first cocoons, with their guides.</summary>
    public static Session BeforeFirstCocoon(this Session session) =>
        session.AtLevel(60).WithSave<ButterflyScapesData>(save => save.playGuideShow = save.completeGuideShow = false);

    /// <summary>A player to whom the event is open and explained, and who has hatched these butterflies in the first scene.</summary>
    public static Session WithButterflies(this Session session, int[] owned, int cocoons = 0, int tokens = 0) =>
        session
            .AtLevel(61)
            .WithSave<ButterflyScapesData>(save =>
            {
                save.initialized = save.open = true;
                (save.cocoon, save.butterflyCoin, save.butterflyTotalGetCount) = (cocoons, tokens, owned.Length);
                List<ScapesButterflyInfo> all = [.. owned.Select(id => new ScapesButterflyInfo { id = id })];
                save.unlockScenes =
                [
                    new()
                    {
                        id = 1,
                        allButterfly = all,
                        inUseButterfly = [.. all.Take(ScapesUnlockSceneInfo.MostInUse)],
                    },
                ];
            });
}
