/*
 * Checks the life of components and nodes: hook order, focus and quit signals, scene loads,
 * reparenting and layout. The tests drive the stage directly and step frames only where a hook
 * waits for one, so a result asserted without a frame must hold at once. The two hook tests share
 * Diary, a component that writes down each hook as it is called, which turns order and repetition
 * into a plain list comparison.
 */
namespace Grove.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void AComponentLivesThroughItsHooksInOrder() =>
        Bare.Play(game =>
        {
            var node = new Node().Hidden().With(new Diary(), out var diary);
            Stage.Add(node);
            game.Frames(1);
            Assert.Empty(diary.Entries);

            node.Active = true;
            // Awake and enable run within the assignment itself, while start and update wait for
            // the next frame.
            Assert.Equal(["awake", "enable"], diary.Entries);
            game.Frames(1);
            node.Active = false;
            game.Frames(3);
            node.Active = true;
            // Taken before the node goes, to show that a token already handed out is the one
            // cancelled.
            var lifetime = diary.Lifetime;
            node.Destroy();
            // Neither a second Destroy nor a new parent may bring the node back or repeat its
            // hooks, as the entries and the empty root show below.
            node.Destroy();
            node.SetParent(Stage.Root);
            game.Frames(1);

            Assert.Equal(
                ["awake", "enable", "start", "update", "disable", "enable", "disable", "destroy"],
                diary.Entries
            );
            Assert.True(lifetime.IsCancellationRequested);
            Assert.Empty(Stage.Root.Children);
        });

    [Fact]
    public void FocusComesAfterTheFirstStartAndQuittingSendsEverySignalOnce() =>
        Session.Play(
            () => Stage.Add(new Node().With(new Diary())),
            game =>
            {
                var entries = Stage.Find<Diary>()!.Entries;
                // A launch runs two frames before the body, the second of which updates once more.
                Assert.Equal(["awake", "enable", "start", "update", "focus True", "update"], entries);
                // Clears the component's own list, so the same reference goes on to collect what
                // follows.
                entries.Clear();

                game.Minimise();
                game.Wait(1);
                game.Restore();
                App.Quit();

                string[] away = ["focus False", "pause True"];
                // No update is noted during the second spent minimised. Coming back reverses the
                // order of leaving, and quitting sends the leaving signals again before "quit".
                Assert.Equal([.. away, "pause False", "focus True", "update", .. away, "quit"], entries);
            }
        );

    [Fact]
    public void OnlyPersistentNodesSurviveASceneLoad() =>
        Bare.Play(_ =>
        {
            // Any path yields a nameless root with one child named after the path. The names
            // asserted below are those of the children, so a load places what is under the
            // template's root on the stage, not that root.
            AssetStore.Provide(path => new Template(path, () => new Node("", new Node(path))));
            Scenes.Load("first");
            Stage.Add(new Node("kept"), persistent: true);
            Scenes.Load("second");

            Assert.Equal(["kept", "second"], Stage.Root.Children.Select(node => node.Name));
        });

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement() =>
        Bare.Play(_ =>
        {
            var piece = new Node().Sized(40).At(Anchor.TopLeft, 10, -10);
            Stage.Add(new Node("", piece).Sized(200).At(100, 0).Scaled(2));
            var other = Stage.Add(new Node().Sized(80).At(-50, 30).Scaled(0.5f).Turned(90));
            // The piece sits at (-100 + 10, 100 - 10) = (-90, 90) in its parent. Doubled and moved
            // by 100 that is (-80, 180) on the canvas, and 100 canvas units make one world unit.
            Bare.Near(new(-0.8f, 1.8f), piece.Position);

            piece.SetParent(other, keepWorld: true);

            Bare.Near(new(-0.8f, 1.8f), piece.Position);
            // A local step of 10 still covers 20 to the right, from -80 to -60. The piece kept its
            // doubled size and its heading under a parent that is halved and turned by 90.
            Bare.Near(new(-60, 180), piece.ToCanvas(new(10, 0)));
        });

    [Fact]
    public void NestedLayoutIsValidOnHiddenNodesWithoutAFrame() =>
        Bare.Play(_ =>
        {
            var (first, second, footer) = (new Node().Sized(100, 40), new Node().Sized(60, 20), new Node().Sized(30));
            var row = new Node("", first, second).With(
                new StackLayout(Axis.Horizontal)
                {
                    Spacing = 10,
                    FitWidth = true,
                    FitHeight = true,
                }
            );
            var column = new Node("", row, footer)
                .Hidden()
                .With(
                    new StackLayout(Axis.Vertical)
                    {
                        Padding = 5,
                        FitWidth = true,
                        FitHeight = true,
                    }
                );
            // The row is 100 + 10 + 60 = 170 by 40. With the footer's 30 below and 5 of padding
            // all round, the column is 180 by 80. It is hidden and not on the stage, so reading
            // the size must be enough to lay it out.
            Assert.Equal(new(180, 80), column.Size);
            Bare.Near(new(55, 15), second.CanvasPosition);

            first.Active = false;

            // A hidden child gives up both its room and its spacing: the row shrinks to 60 by 20,
            // and the column to 70 by 20 + 30 + 10 = 60.
            Assert.Equal(new(70, 60), column.Size);
            Bare.Near(new(0, -10), footer.CanvasPosition);
        });

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnAwake() => Entries.Add("awake");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnUpdate() => Entries.Add("update");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");

        protected override void OnApplicationFocus(bool focused) => Entries.Add($"focus {focused}");

        protected override void OnApplicationPause(bool paused) => Entries.Add($"pause {paused}");

        protected override void OnApplicationQuit() => Entries.Add("quit");
    }
}
