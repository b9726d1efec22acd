/*
 * Checks that a world's state belongs to the launch or flow that uses it, not to the process or
 * thread. One test runs two launches on threads of their own and compares stage, clock and
 * preferences; the other follows a single world through pool threads and an await.
 */
namespace Grove.Tests.Engine;

public class WorldTests
{
    [Fact]
    public void LaunchesSideBySideKeepTheirOwnStageClockAndPreferences()
    {
        // Holds both launches until the two have written their state, so that the checks run while
        // the other world is alive and changed.
        using var bothReady = new Barrier(2);
        var failures = new List<Exception>();
        var launches = new[] { "left", "right" }
            .Select(name => new Thread(() => SeeOnlyMine(name, bothReady)))
            .ToList();
        foreach (var launch in launches)
            launch.Start();
        foreach (var launch in launches)
            launch.Join();
        Assert.Empty(failures);

        void SeeOnlyMine(string name, Barrier ready)
        {
            try
            {
                Bare.Play(game =>
                {
                    // Targets of 3 and 7 frames differ, so a shared frame counter would miss at
                    // least one of them.
                    var frames = Time.Frame + (name == "left" ? 3 : 7);
                    Stage.Add(new Node(name));
                    Time.Scale = name == "left" ? 0.5f : 2;
                    Prefs.SetString("owner", name);
                    game.Frames((int)(frames - Time.Frame));
                    Assert.True(ready.SignalAndWait(TimeSpan.FromSeconds(30)));

                    game.Frames(1);
                    Assert.Equal([name], Stage.Root.Children.Select(node => node.Name));
                    Assert.Equal(frames + 1, Time.Frame);
                    Assert.Equal(name == "left" ? 0.5f : 2, Time.Scale);
                    Assert.Equal(name, Prefs.GetString("owner"));
                });
            }
            catch (Exception failure)
            {
                // An exception that left a bare thread would end the process, so failures are
                // gathered here. Two threads may add at once, and List does not allow that.
                lock (failures)
                    failures.Add(failure);
            }
        }
    }

    // The threads are waited for in real time: the pool may be busy with the tests beside this one.
    [Fact]
    public void AFlowTakesItsWorldToAnotherThreadAndBack() =>
        Bare.Play(game =>
        {
            var mine = World.Current;
            Assert.NotSame(mine, World.Run(() => World.Current));
            Assert.Same(mine, Task.Run(() => World.Current).Result);

            using var gate = new ManualResetEventSlim();
            // The worker blocks on the gate, so RootAfter is sure to suspend at its await instead
            // of running straight through.
            var worker = Task.Run(gate.Wait);
            var flow = RootAfter(worker);
            gate.Set();
            worker.Wait();
            Assert.Same(Stage.Root, game.Await(flow));

            static async Task<Node> RootAfter(Task worker)
            {
                await worker;
                return Stage.Root;
            }
        });
}
