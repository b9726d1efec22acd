/*
 * Plays curved flights and skeleton animations in a running game, and checks node positions at
 * chosen moments. The numbers are picked so that a half-finished move or mix has a value that can
 * be worked out by hand, which makes the waits between the calls part of each test.
 */
using Ferngate.Skeletal;
using Ferngate.Trajectory;
using Grove.Tests.Engine;

namespace Grove.Tests.Toolkit;

public class MotionTests
{
    [Fact]
    public void AFlightFollowsItsCurveAndASecondOneTakesOver() =>
        Bare.Play(game =>
        {
            var coin = Stage.Add(new Node());
            List<string> landed = [];
            // The arguments run start, end, control point. Halfway along, the curve is a quarter
            // of the start, half of the control and a quarter of the end: (2.5 + 2.5, 2.5), or (5,
            // 2.5).
            coin.DoBezier(Vector2.Zero, new(10, 0), new(5, 5), 1, Ease.Linear, () => landed.Add("first"));
            game.Wait(0.5);
            Bare.Near(new(5, 2.5f), coin.Position);

            // This flight begins where the first one had got to. It lasts past the first one's
            // landing time, so the list also proves that a replaced flight never calls back.
            game.Await(
                coin.DoBezier(coin.Position, new(-1, -2), new(0, 0), 1, Ease.InQuad, () => landed.Add("second"))
                    .AsTask()
            );
            Bare.Near(new(-1, -2), coin.Position);
            Assert.Equal(["second"], landed);
        });

    [Fact]
    public void TracksPlaySideBySideAndCrossFadeWithin() =>
        Bare.Play(game =>
        {
            var net = new Node("Net");
            var figure = Stage.Add(new Node("Figure", net));
            // The left and right animations hold x still at -100 and 100, so an x between them
            // shows how far a mix has gone.
            var skeleton = figure.Attach(
                new SkeletonImage(
                    new("sway", _ => net.Animate(0, 10, 0.5f, degrees => net.Rotation = degrees)),
                    new("left", _ => net.Animate(-100, -100, 1, x => net.At(x, 0))),
                    new("right", _ => net.Animate(100, 100, 1, x => net.At(x, 0)))
                )
            );
            var view = figure.Attach(
                new AnimatedSkeletonView
                {
                    skeletonImage = skeleton,
                    useOverrideMixDuration = true,
                    overrideMixDuration = 0.5f,
                    trackControls =
                    [
                        new([new(0, "right"), new(1, "left"), new(2, "right"), new(3, "")]),
                        new([new(0, "sway", loop: true)]),
                    ],
                }
            );
            Assert.True(view.PlayAnimation(9).IsCompleted);

            game.Await(view.PlayAnimation(0), seconds: 0.6);
            Assert.Equal(0, net.AnchoredPosition.X);
            var replaced = view.PlayAnimation(1);
            game.Wait(0.25);
            Assert.InRange(net.Rotation, 5, 10);

            view.PlayAnimation(2).Forget();
            game.Wait(0.25);
            // Replacing an animation completes its task, so code awaiting it is not left hanging.
            Assert.True(replaced.IsCompleted);
            // A quarter second is half of the 0.5 second mix, where -100 and 100 cancel out to 0.
            // The further 0.3 seconds take it past the end, leaving x at 100.
            Bare.Near(Vector2.Zero, net.AnchoredPosition);
            game.Wait(0.3);
            Bare.Near(new(100, 0), net.AnchoredPosition);

            game.Await(view.PlayAnimation(3));
            Bare.Near(Vector2.Zero, net.AnchoredPosition);
        });
}
