/*
 * Checks how waits, tweens, sequences and sounds run against game time. Each test hands Bare.Play
 * a body, which starts some timed work, steps the game with game.Frames, game.Wait or game.Await,
 * and then asserts on what the work left behind. The lengths and order of those steps are part of
 * what is tested, since most checks sit just before or just after a moment when something is due.
 */
using R3;

namespace Grove.Tests.Engine;

public class FlowTests
{
    [Fact]
    public void WaitsResumeInTheOrderTheyBeganAndGameTimeCanStop() =>
        Bare.Play(game =>
        {
            List<string> resumed = [];
            // Half a second is 30 frames, so these waits fall due on the same frame and only the
            // order in which they began can decide the order of the names.
            Note("a", Wait.Seconds(0.5));
            Note("b", Wait.Frames(30));
            Note("c", Wait.UnscaledSeconds(0.5));
            game.Frames(29);
            Assert.Empty(resumed);
            game.Frames(1);
            Assert.Equal(["a", "b", "c"], resumed);

            // With the scale at zero a scaled wait gets no nearer its end, while unscaled waits
            // and the reactive timer still run out within the second stepped below.
            Time.Scale = 0;
            Note("scaled", Wait.Seconds(0.1));
            Note("unscaled", Wait.UnscaledSeconds(0.1));
            Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => resumed.Add("reactive"));
            game.Wait(1);
            Assert.Equal(["unscaled", "reactive"], resumed[3..]);

            async void Note(string name, Task wait)
            {
                await wait;
                resumed.Add(name);
            }
        });

    [Fact]
    public void FailuresAreLoggedCancellingIsNotAndTheLoopGoesOn() =>
        Bare.Play(game =>
        {
            var owner = Stage.Add(new Node()).Attach(new Button());
            // Destroying the owner below cancels this wait through its lifetime. The error list
            // must then hold the two failures alone, as a cancelled wait is not an error.
            Wait.Seconds(5, owner.Lifetime).Forget();
            Wait.Until(() => throw new InvalidOperationException("in a wait")).Forget();
            owner.Node.Animate(0, 1, 1, _ => throw new InvalidOperationException("in a tween"));
            var survivor = Wait.Frames(3);
            game.Frames(1);
            owner.Node.Destroy();
            game.Await(survivor);

            Assert.Collection(
                game.TakeErrors(),
                error => Assert.Contains("in a wait", error),
                error => Assert.Contains("in a tween", error)
            );
        });

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastLeftOffAndCanRestart() =>
        Bare.Play(game =>
        {
            var node = new Node();
            var calls = 0;
            var sequence = new Sequence(node)
                .Append(node.MoveLocalTo(new(100, 0), 0.5f))
                .Append(() => calls++)
                .Append(node.MoveLocalTo(new(100, 100), 0.5f).Eased(Ease.Linear))
                .Join(node.FadeTo(0, 0.25f));

            for (var run = 1; run <= 2; run++)
            {
                game.Wait(0.25);
                // Halfway through its 0.5 s the default ease has covered three quarters of the
                // way, hence 75. On the second run this also shows that Restart put the node back
                // at its start.
                Bare.Near(new(75, 0), node.LocalPosition);
                Assert.Equal(1, node.Alpha, 0.001f);
                game.Wait(0.5);
                // At 0.75 s the linear second move is halfway, from (100, 0) to (100, 50). It
                // started from where the first move ended, not from where the node stood when the
                // tween was made.
                Bare.Near(new(100, 50), node.LocalPosition);
                game.Wait(0.25);
                Assert.Equal(
                    (new Vector2(100, 100), 0f, run, true),
                    (node.LocalPosition, node.Alpha, calls, sequence.IsComplete)
                );
                sequence.Restart();
            }
        });

    [Fact]
    public void AwaitingATweenReturnsHoweverItEnds() =>
        Bare.Play(game =>
        {
            var (killed, completed, destroyed) = (new Node(), new Node(), new Node());
            var completions = 0;
            var ends = Task.WhenAll(
                new[] { killed, completed, destroyed }.Select(node =>
                    node.ScaleTo(3, 10).OnComplete(() => completions++).AsTask()
                )
            );
            game.Frames(1);

            killed.KillTweens();
            completed.KillTweens(complete: true);
            destroyed.Destroy();
            // The tweens last 10 seconds, so within 0.1 the tasks can end only through the two
            // kills and the destruction.
            game.Await(ends, seconds: 0.1);

            // Only the kill with complete: true jumps to the end value and calls OnComplete. A
            // plain kill leaves the scale where one frame had brought it, just above 1.
            Assert.Equal((1, 3f), (completions, completed.Scale.X));
            Assert.InRange(killed.Scale.X, 1, 1.1f);
        });

    [Fact]
    public void PunchesAndYoyosComeHomeAndPathsKeepAnEvenPace() =>
        Bare.Play(game =>
        {
            var (punched, pulsed, walker) = (new Node().At(5, 5), new Node(), new Node());
            var leftmost = 5f;
            punched
                .PunchPosition(new(-15, 0), 0.3f, 20)
                .OnUpdate(() => leftmost = Math.Min(leftmost, punched.LocalPosition.X));
            // Four passes of 0.25 s fill the second exactly, and an even number of yoyo passes
            // ends at the starting scale.
            pulsed.ScaleTo(2, 0.25f).Looped(4, yoyo: true);
            walker.MoveAlong([new(1, 0), new(1, 3)], 2).Eased(Ease.Linear);
            game.Wait(1);

            Assert.Equal((new Vector2(5, 5), Vector2.One), (punched.LocalPosition, pulsed.Scale));
            Assert.InRange(leftmost, -10.5f, -7);
            // The path is 1 + 3 = 4 long and takes 2 s, so after 1 s the walker has gone 2: the
            // whole first leg and 1 up the second. Equal time for each leg would leave it at (1,
            // 0).
            Bare.Near(new(1, 1), walker.Position);
        });

    [Fact]
    public void ASoundEndsOnTime() =>
        Bare.Play(game =>
        {
            var clip = AssetStore.Load<AudioClip>("Common/Audios/Sound/level_complete")!;
            var source = Stage.Add(new Node()).Attach(new AudioSource { Clip = clip });
            source.Play();
            game.Wait(clip.Seconds - 0.05);
            Assert.True(source.IsPlaying);
            game.Wait(0.1);
            Assert.False(source.IsPlaying);
            Assert.Equal(clip.Seconds * clip.BytesPerSecond, clip.Samples.Length, 1f);
        });
}
