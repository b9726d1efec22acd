/*
 * Opens, covers, closes and reopens probe pages and checks the order of their life and which of
 * them show. Pages note their hooks in a journal that TakeJournal hands over and empties, so tests
 * call it beforehand to drop earlier notes. The driver's list of open pages and a node's IsLive
 * tell the rest. Many cases depend on the frame: an open page shows a frame after its creation,
 * and pages may be paused or closed in between.
 */
using static Grove.Tests.ProbePage;

namespace Grove.Tests;

public class PageTests
{
    /// <summary>
    /// Runs the game until the opening is done. The result is null for a path without a page,
    /// despite the null-forgiving mark.
    /// </summary>
    static ProbePage Open(Driver game, string path, Action<PageBase>? onCreate = null) =>
        game.Await(Orvel.OpenPageAsync<ProbePage>(path, onCreate))!;

    [Fact]
    public void APageIsMadeHiddenOpenedAFrameLaterAndStartsAfterItsOpenerResumes() =>
        Hub.Play(game =>
        {
            // With the template already loaded, the opening reaches "awake" within the call
            // itself, and the frames after it can be counted exactly.
            game.Await(Orvel.PageMgr.PreloadUI([Window]));
            Opener().Forget();
            Assert.Equal("Window awake", TakeJournal());
            Assert.Empty(game.Pages);
            game.Frames(1);
            Assert.Equal("Window create", TakeJournal());
            Assert.False(Orvel.FindPage(Window)!.Node.IsLive);
            game.Frames(1);
            // The opener resumes with a page that is already live, before that page's start hook
            // runs, so it can still prepare the page.
            Assert.Equal("opener sees True, Window start", TakeJournal());
            Assert.Null(Open(game, "Probe/Nowhere"));

            static async Task Opener() =>
                Note($"opener sees {(await Orvel.OpenPageAsync<ProbePage>(Window))!.Node.IsLive}");
        });

    [Fact]
    public void TheBackKeyPeelsPopupsThenWindowsAndSparesTheHomePageAndTheTopLayer() =>
        Hub.Play(game =>
        {
            var lower = Open(game, Lower);
            foreach (var path in new[] { Toast, Window, Home, Upper })
                Open(game, path);
            // The list goes by layer and not by time of opening: Home comes first although it was
            // opened fourth, and Toast last although it was second.
            Assert.Equal([Home, Window, Lower, Upper, Toast], game.Pages);
            // The popup Upper has paused the popup beneath it.
            Assert.False(lower.Node.IsLive);

            game.Back();
            game.Wait(1);
            Assert.Contains(Upper, game.Pages); // It was still opening.

            TakeJournal();
            game.Back();
            // The second press falls while Upper is still closing and is swallowed; otherwise
            // Lower would close as well.
            game.Back();
            game.Wait(0.4);
            // Closing takes time: after 0.4 seconds no hook has run yet.
            Assert.Equal("", TakeJournal());
            game.Wait(1);
            Assert.Equal("Upper close, Lower resume, Upper destroy", TakeJournal());
            Assert.True(lower.Node.IsLive);

            // What should be left after three more presses: the first closes Lower, the second
            // Window, and the third finds only Home and Toast, which stay.
            foreach (var left in new string[][] { [Home, Window, Toast], [Home, Toast], [Home, Toast] })
            {
                game.Back();
                game.Wait(1);
                Assert.Equal(left, game.Pages);
            }
        });

    [Fact]
    public void APageOpenedByItsTypeIsItsTemplatesAndATypeThatIsNotThePathsIsAnError() =>
        Hub.Play(game =>
        {
            var lone = game.Await(Orvel.OpenPageAsync<LonePage>(["given"]));
            Assert.Equal((LonePage.Path, "given"), (lone.Node.Name, lone.Given));
            Assert.Same(lone, Orvel.FindPage(LonePage.Path));
            // Opened again without arguments, the page does not keep "given" from before.
            Assert.Null(Orvel.OpenPageSync<LonePage>().Given);

            // The page's type and the path disagree in the first three, and the last names a type
            // without giving a path.
            foreach (
                var opening in new Func<object?>[]
                {
                    () => game.Await(Orvel.OpenPageAsync<ProbePage>(LonePage.Path)),
                    () => Orvel.OpenPageSync<ProbePage>(LonePage.Path),
                    () => game.Await(Orvel.OpenPageAsync<LonePage>(Window)),
                    () => game.Await(Orvel.OpenPageAsync<ProbePage>()),
                }
            )
                Assert.Throws<InvalidOperationException>(opening);
            // The failed openings left no page behind.
            Assert.Equal([LonePage.Path], game.Pages);
        });

    [Fact]
    public void APausedPopupClosesAtOnceAndLeavesTheBackKeyToTheOthers() =>
        Hub.Play(game =>
        {
            Open(game, Window);
            var (lower, upper) = (Open(game, Lower), Open(game, Upper));
            var closing = lower.WaitForClose();

            // Lower is hidden beneath Upper, so its closing has nothing to play out and completes
            // within the call.
            Assert.True(lower.CloseAsync().IsCompletedSuccessfully);
            game.Await(closing, seconds: 0.1);
            upper.Close();
            // One press must close Window. If either popup were still on the back key's list, it
            // would take the press instead.
            game.Back();
            Assert.Empty(game.Pages);
        });

    [Fact]
    public void AClosingPageAnswersNoButtonUntilItIsOpenedAgain() =>
        Hub.Play(game =>
        {
            var clicks = 0;
            var popup = Open(game, Upper);
            popup.Node.Attach(new Button()).Clicked += () => clicks++;
            var closing = popup.CloseAsync();
            game.TapAt(Vector2.Zero);
            // The tap lands while the popup is closing but not yet closed, which is the time when
            // a click could still slip through.
            Assert.Equal((0, false), (clicks, popup.IsClosed));
            game.Await(closing);

            Open(game, Cached).CloseAsyncForget();
            // A cached page is the same object again, so the block on its input has to be lifted
            // on reopening.
            Assert.True(Open(game, Cached).Node.Interactable);
        });

    [Fact]
    public void APageClosedOrPausedDuringAFrameWaitIsNotShown() =>
        Hub.Play(game =>
        {
            game.Await(Orvel.PageMgr.PreloadUI([Lower, Upper]));
            var both = game.Await(
                Task.WhenAll(Orvel.OpenPageAsync<ProbePage>(Lower), Orvel.OpenPageAsync<ProbePage>(Upper))
            );
            // Both openings wait for the same frame. Upper pauses Lower during that wait, so Lower
            // must not show when it ends.
            Assert.Equal([false, true], both.Select(page => page!.Node.IsLive));

            both[1]!.Close();
            // Closing Upper lets Lower return, but a new Upper covers it before a frame has
            // passed, so Lower has to stay hidden.
            Orvel.OpenPageSync(Upper);
            game.Frames(2);
            Assert.False(both[0]!.Node.IsLive);

            TakeJournal();
            Orvel.FindPage(Upper)!.Close();
            both[0]!.Close();
            game.Frames(2);
            // There is no "Lower resume", because Lower was closed before the frame in which it
            // would have come back.
            Assert.Equal("Upper close, Lower close, Upper destroy, Lower destroy", TakeJournal());
        });

    [Fact]
    public void APageThatClosesOrFailsInItsCreateHookBlocksNothing() =>
        Hub.Play(game =>
        {
            var window = Open(game, Window, _ => throw new InvalidOperationException());
            // The exception from the hook is logged and the page opens all the same.
            Assert.Single(game.TakeErrors());
            Assert.True(window.Node.IsLive);

            Assert.True(Open(game, Lower, page => page.CloseAsyncForget()).IsClosed);
            // The press must reach Window, not the popup that closed in its own create hook.
            game.Back();
            Assert.True(window.IsClosed);
        });

    [Fact]
    public void ReopeningClosesASingletonWithItsChildrenAndReusesACachedPage() =>
        Hub.Play(game =>
        {
            var first = Open(game, Window);
            Orvel.OpenChildPageSync(Home, first.Node);
            Orvel.OpenChildPageSync(Toast, first.Node);
            var delay = first.Delay(5);
            TakeJournal();
            Assert.NotSame(first, Open(game, Window));
            // Children close before their parent, the newest first, and all of that before the new
            // page awakes.
            Assert.StartsWith("Toast close, Home close, Window close, Window awake", TakeJournal());
            Assert.Equal([Window], game.Pages);
            // The delay of 5 seconds belongs to the closed page and ends with it at once, by an
            // exception, so code waiting on it does not run on.
            Assert.Equal(
                "Page Close Exception",
                Assert.ThrowsAny<Exception>(() => game.Await(delay, seconds: 0.1)).Message
            );

            Orvel.FindPage(Window)!.Close();
            var cached = Open(game, Cached);
            cached.Close();
            game.Frames(2);
            // The closed page is kept for reuse but must not catch the pointer.
            Assert.Null(Pointer.HitTest(Vector2.Zero));
            TakeJournal();
            Assert.Same(cached, Open(game, Cached));
            // Reuse runs only the create hook, since awake and start belong to the first opening.
            Assert.Equal("Cached create", TakeJournal());
            Assert.Same(cached.Node, Pointer.HitTest(Vector2.Zero));
        });

    [Fact]
    public void TwoOpensOfASingletonInOneFrameLeaveOnlyTheNewerOpen() =>
        Hub.Play(game =>
        {
            game.Await(Orvel.PageMgr.PreloadUI([Window]));
            var older = Orvel.OpenPageAsync<ProbePage>(Window);
            var newer = Orvel.OpenPageAsync<ProbePage>(Window);
            var (first, second) = (game.Await(older)!, game.Await(newer)!);
            // The older opening still completes and returns its page, though that page is already
            // closed, so its caller is not left waiting.
            Assert.Equal((true, false), (first.IsClosed, second.IsClosed));
            Assert.Equal([Window], game.Pages);
            Assert.Same(second, Orvel.FindPage(Window));
        });

    [Fact]
    public void ACoveringWindowHidesTheOneBeneathUntilItCloses() =>
        Hub.Play(game =>
        {
            var window = Open(game, Window);
            Open(game, Cover);
            Assert.Equal((false, false), (window.Node.IsLive, window.IsAppear));
            game.Back();
            game.Frames(1);
            Assert.Equal((true, true), (window.Node.IsLive, window.IsAppear));

            // A cover that closes beneath a later window shows what it hid, which is then the top once more.
            var cover = Open(game, Cover);
            var aside = Open(game, Aside);
            // Cover closes while Aside lies above it, so Window has to be uncovered by a page that
            // is not the top one.
            cover.Close();
            aside.Close();
            game.Frames(2);
            Assert.Equal((true, true), (window.Node.IsLive, window.IsAppear));
            Assert.Same(window, Orvel.PageMgr.GetCanvasTopPage(EPageLayer.Window));
        });

    [Fact]
    public void OfTheScenesAskedForInOneFrameTheOneOfHigherPriorityComesFirst() =>
        Hub.Play(game =>
        {
            List<string> loaded = [];
            Scenes.Loaded += loaded.Add;
            // The low priority is asked for first, so loading in order of request would fail the
            // check.
            var (low, high) = (
                Orvel.LoadSceneAsync(FirstScene, SceneMode.Additive, priority: 10),
                Orvel.LoadSceneAsync(SecondScene, SceneMode.Additive, priority: 200)
            );
            game.Await(Task.WhenAll(low, high));
            Assert.Equal([SecondScene, FirstScene], loaded);
        });

    [Fact]
    public void AScenesPagesAreTakenOverAndCloseWithItUnlessTheyAskToStay() =>
        Hub.Play(game =>
        {
            game.Await(Orvel.LoadSceneAsync(FirstScene));
            Open(game, Toast);
            Assert.Equal(["Launch", Toast], game.Pages);

            var scene = game.Await(Orvel.LoadSceneAsync(SecondScene, activateOnLoad: false))!;
            // The scene is loaded but not active, so the pages of the first one stay until
            // ActivateAsync.
            Assert.Equal(["Launch", Toast], game.Pages);
            game.Await(scene.ActivateAsync());
            Assert.True(Open(game, Window).Node.IsLive);
            // Asking for the scene that is already active returns the same one, and Window, opened
            // in it, stays open.
            Assert.Same(scene, game.Await(Orvel.LoadSceneAsync(SecondScene)));
            // "Launch" went with the first scene, while Toast outlived the change.
            Assert.Equal([Window, Toast], game.Pages);
        });
}
