/*
 * Checks the hub's start and its loading of tables, assets and fonts. The tests provide made-up
 * assets whose content tells which path or which load they came from, then compare that with what
 * the hub returns. Nested managers and a nested table record the calls they receive.
 */
namespace Grove.Tests;

public class HubTests
{
    sealed class FailingManager : ManagerBase<FailingManager>
    {
        FailingManager() { }

        public override void Initialize() => throw new InvalidOperationException("No luck");
    }

    sealed class CountingManager : ManagerBase<CountingManager>
    {
        public int starts;

        CountingManager() { }

        /// <summary>
        /// Counts a start only if the resource manager is already there, so a count of 1 proves the
        /// order as well as the single start.
        /// </summary>
        public override void Initialize() => starts += Orvel.ResMgr is null ? 0 : 1;
    }

    sealed class ProbeCfg : CfgBase
    {
        /// <summary>
        /// Filled from the asset's JSON first; the hooks below then append to it, so the list shows
        /// the order of loading.
        /// </summary>
        public List<string> notes = [];

        public override void OnCfgLoad() => notes.Add("loaded");

        public override void SetLanguage(SystemLanguage language) => notes.Add($"{language}");

        public override void AddEntry(EERowData data) { }

        public override int GetEntryCount() => 0;
    }

    [Fact]
    public void AManagerThatFailsIsLoggedAndTheRestStartOnce() =>
        Session.Play(
            () => { },
            game =>
            {
                AssetStore.Provide(_ => new OrvelSettings
                {
                    resManager = "Corvane.Res.CatalogResManager",
                    otherManagers =
                    [
                        "",
                        "No.Such.Manager",
                        typeof(FailingManager).FullName!,
                        typeof(HubTests).FullName!,
                        typeof(CountingManager).FullName!,
                    ],
                });
                Orvel.Initialize();
                // The second call must change nothing: the count stays at 1 and no error is logged
                // twice.
                Orvel.Initialize();

                Assert.Equal(1, CountingManager.Instance.starts);
                // Three of the five names log an error. HubTests, a type that is no manager, is
                // passed over without one, and CountingManager starts although it stands last,
                // after the failure.
                Assert.Collection(
                    game.TakeErrors(),
                    error => Assert.Contains("Empty typeName exception", error),
                    error => Assert.StartsWith("Add Manager No.Such.Manager Failed!", error),
                    error => Assert.Contains("No luck", error)
                );
            }
        );

    [Fact]
    public void TablesLoadOnceFromTheAssetOfTheirBlockOrDayAndFollowTheLanguage() =>
        Hub.Play(game =>
        {
            // Puts the asset's path into its first note, and has no asset for paths that end in 9.
            AssetStore.Provide(path =>
                path.Contains("ProbeCfg") && !path.EndsWith('9') ? new TextAsset($$"""{"notes":["{{path}}"]}""") : null
            );
            // Blocks hold a hundred levels and end on the round number: 100 still belongs to block
            // 0, and 101 opens block 1. Level 901 below therefore asks for block 9, which has no
            // asset.
            Assert.Equal(
                ["Orvel/LevelCfgs/ProbeCfg0", "Orvel/LevelCfgs/ProbeCfg0", "Orvel/LevelCfgs/ProbeCfg1"],
                new[] { 0, 100, 101 }.Select(level => Orvel.GetLevelCfg<ProbeCfg>(level)!.notes[0])
            );
            Assert.Equal("Orvel/DcLevelCfgs/ProbeCfgDay45", Orvel.GetDcLevelCfg<ProbeCfg>(45)!.notes[0]);

            var table = Orvel.GetCfg<ProbeCfg>();
            Orvel.Language.Value = SystemLanguage.French;
            // "loaded" appears once although the table was asked for twice. The language is told
            // at loading and again when it changes.
            Assert.Equal(["Orvel/Cfgs/ProbeCfg", "loaded", "English", "French"], Orvel.GetCfg<ProbeCfg>()!.notes);
            Orvel.ClearAll();
            Assert.NotSame(table, Orvel.GetCfg<ProbeCfg>());

            Assert.Null(Orvel.GetLevelCfg<ProbeCfg>(901));
            Assert.Equal([$"No Cfg Asset of {typeof(ProbeCfg).FullName}"], game.TakeErrors());
        });

    [Fact]
    public void RequestsForOnePathAndTypeShareALoadUntilItFailsOrIsReleased() =>
        Hub.Play(game =>
        {
            var (loads, heard) = (0, new List<string?>());
            // The first load of Note fails and later ones are numbered, so a text shows which load
            // it came from.
            AssetStore.Provide(path => path == "Note" && ++loads > 1 ? new TextAsset($"load {loads}") : null);
            Task<TextAsset?> Load() => Orvel.LoadAsync<TextAsset>("Note", note => heard.Add(note?.Text));

            Assert.Null(game.Await(Load()));
            var note = game.Await(Task.WhenAll(Load(), Load()))[0];
            // Releasing the asset once leaves the shared load in place, and the next call
            // completes at once with "load 2". Releasing by path drops it, and the call after that
            // makes load 3.
            Orvel.Release(note);
            Assert.True(Load().IsCompletedSuccessfully);
            Orvel.Release("Note");
            game.Await(Load());

            Assert.Equal([null, "load 2", "load 2", "load 2", "load 3"], heard);
            // Results keep the order of the paths, with null for the one that is missing.
            Assert.Equal(
                [null, "load 3"],
                game.Await(Orvel.LoadAllAsync<TextAsset>(["None", "Note"])).Select(it => it?.Text)
            );
            // Another type at the same path is a request of its own, and its failure leaves the
            // loaded text alone.
            Assert.Null(game.Await(Orvel.LoadAsync<Template>("Note")));
            Assert.Equal("load 3", game.Await(Load())!.Text);
        });

    [Fact]
    public void ALanguageFontTakesTheMaterialOfItsSuffixOrElseTheDefault() =>
        Hub.Play(game =>
        {
            (string Material, float Outline, FontWeight Weight)[] cases =
            [
                ("Title - Outline", 0.14f, FontWeight.Regular),
                ("Title - Glow", 0, FontWeight.Black),
                ("Title", 0, FontWeight.Light),
            ];
            Assert.All(
                cases,
                it =>
                {
                    // The label starts with an outline of 1, which no case expects, so the outline
                    // must have been set by LanguageFont.
                    var label = new Label("Play", new(Font.System, 30, default) { Outline = 1 });
                    Stage.Add(new Node().With(label).With(new LanguageFont(it.Material) { fontWeight = it.Weight }));
                    Assert.NotSame(Font.System, label.Style.Font);
                    Assert.Equal((it.Outline, it.Weight), (label.Style.Outline, label.Style.Weight));
                }
            );
        });
}
