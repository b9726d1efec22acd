using System.Text.Json.Nodes;
using Corvane;
using Ferngate.Butterflies;
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.Toolkit;
using Grove.Platform;

namespace Grove.Playtest;

/// <summary>Starts a session from a given save or with other content, instead of playing the way there.</summary>
public static class SessionSetup
{
    extension(Session session)
    {
        /// <summary>Changes a save record on disk, once, before the next launch.</summary>
        public Session WithSave<TData>(Action<TData> change)
            where TData : DataBase, new()
        {
            session.BeforeNextLaunch += () =>
            {
                var record = Orvel.LoadData<TData>();
                change(record);
                // After what the load hands over, such as the empty file of a fresh install.
                WriteQueue.Finish();
                AtomicFile.WriteAllText(record.FilePath, record.CreateSaveString());
            };
            return session;
        }

        /// <inheritdoc cref="WithSave"/>
        public Session WithPlayer(Action<PlayerData> change) => session.WithSave(change);

        /// <summary>A returning player at this level, who has seen the guides of the puzzle and its cocoons.</summary>
        public Session AtLevel(int level) =>
            session
                .WithPlayer(player =>
                {
                    (player.level, player.firstPlay) = (level, false);
                    player.playerGuideStep1Show = player.playerGuideStep2Show = true;
                    player.propsGuideShow = player.rulesGuideShow = player.bonusWordsGuideShow = true;
                })
                .WithSave<ButterflyScapesData>(save => save.playGuideShow = save.completeGuideShow = true);

        /// <summary>A subscriber who has had today's planes. VIP follows the store's ledger, so the flag alone would not last.</summary>
        public Session AsVip(int days = 365)
        {
            session.BeforeNextLaunch += () =>
            {
                var ledger = new PurchaseLedger();
                var now = Clock.UtcNow;
                ledger.Orders.Add(
                    new("vip", IAPManager.c_vipPerYear)
                    {
                        PaidAt = now,
                        ExpiresAt = now.AddDays(days),
                        IsComplete = true,
                    }
                );
                ledger.Save();
            };
            return session.WithPlayer(player =>
                (player.vip, player.todayVip, player.vipGetDate) = (true, true, Clock.Now.ToDayKey())
            );
        }

        /// <summary>Replaces the text of a JSON asset in every launch.</summary>
        public Session WithAsset(string path, string json)
        {
            session.BeforeEveryLaunch += () => Replace(path, json);
            return session;
        }

        /// <summary>Puts a fixture in the place of a shipped level in every launch.</summary>
        public Session WithLevel(int level, LevelFixture fixture)
        {
            var (path, row) = ($"Orvel/LevelCfgs/LevelCfg{(level - 1) / 100}", fixture.ToRow(level));
            session.BeforeEveryLaunch += () =>
            {
                var table = JsonNode.Parse(AssetStore.Load<TextAsset>(path)!.Text)!;
                table["_entryList"]![(level - 1) % 100] = JsonNode.Parse(row);
                Replace(path, table.ToJsonString());
            };
            return session;
        }
    }

    static void Replace(string path, string json) =>
        AssetStore.Provide(asked => asked == path ? new TextAsset(json) : null);
}
