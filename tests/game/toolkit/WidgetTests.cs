/*
 * Drives single widgets with simulated presses, taps, drags and waits, and compares their scale,
 * sprite, position or sound with worked values. Each test builds its nodes, puts them on the Stage
 * and lets frames pass before it looks, since animations and input need time to take effect. The
 * button and toggle tests run under NoPages and also read the sounds played; the rest run under
 * Bare.
 */
using Ferngate.Toolkit;
using Grove.Tests.Engine;
using SkiaSharp;

namespace Grove.Tests.Toolkit;

public class WidgetTests
{
    [Fact]
    public void AButtonSinksBouncesAndClicksOnlyWhileItAnswers() =>
        NoPages.Play(game =>
        {
            // The node starts at a scale of 2, so that sinking to 1.8 shows a factor of 0.9 on the
            // node's own scale, not a fixed target.
            var node = Stage.Add(
                new Node().Sized(200).Scaled(2).With(new Button(), out var button).With(new ScaleableButton())
            );
            game.Press(Vector2.Zero);
            game.Wait(0.3);
            Bare.Near(new(1.8f), node.Scale);
            // Switched off in mid-press, the button must still spring back to 2, yet its release
            // must not count as a click. The press that follows must not sink it at all.
            button.Interactable = false;
            game.Release();
            game.Wait(0.3);
            Bare.Near(new(2), node.Scale);

            game.Press(Vector2.Zero);
            game.Wait(0.3);
            Bare.Near(new(2), node.Scale);
            game.Release();
            game.Wait(0.1);
            Assert.Empty(game.Audio.Played);

            button.Interactable = true;
            // The handler destroys the node during the click, and the sound must be played all the
            // same. It is the only one, so the earlier presses were silent.
            button.Clicked += node.Destroy;
            game.Tap(node);
            game.Wait(0.1);
            Assert.Equal("button_click", Assert.Single(game.Audio.Played).Name);
        });

    [Fact]
    public void AToggleSetBeforeItsFirstFrameIsSilent() =>
        NoPages.Play(game =>
        {
            Sprite off = new SolidSprite(SKColors.Gray),
                on = new SolidSprite(SKColors.Green);
            List<bool> heard = [];
            var node = Image.Of(null).Sized(100).Out<Image>(out var image).With(new Toggle());
            var toggle = node.Attach(
                new TweenToggleLite
                {
                    toggleImage = image,
                    toggleOffSprite = off,
                    toggleOnSprite = on,
                    OnValueChangeAction = heard.Add,
                }
            );
            // Set before the node is on the Stage, and set to the same value again after its first
            // frames. Neither call may reach OnValueChangeAction or play a sound: heard ends with
            // just the false of the tap.
            toggle.SetValue(true);
            Stage.Add(node);
            game.Wait(0.1);
            toggle.SetValue(true);
            Assert.Equal(on, image.Sprite);

            game.Tap(node);
            game.Wait(0.1);
            Assert.Equal(off, image.Sprite);
            Assert.Equal([false], heard);
            Assert.Single(game.Audio.Played);
        });

    [Fact]
    public void TheFillSlidesAtItsOwnSpeedAndANewSlideEndsTheLast() =>
        Bare.Play(game =>
        {
            var (fill, shown) = (new Node(), 0f);
            var bar = Stage
                .Add(new Node("Bar", fill))
                .Attach(
                    new SlidingFillProgress
                    {
                        rectWidth = 500,
                        fillRect = fill,
                        OnProgressValueChange = value => shown = value,
                    }
                );
            Assert.True(bar.DoProgress(0.5f, anim: false).IsCompleted);
            // The fill moves by its anchor: at 0.5 a bar 500 wide stands at 500 * (0.5 - 1) =
            // -250.
            Assert.Equal(-250, fill.AnchoredPosition.X);

            var began = Time.Elapsed;
            // The remaining half of the bar takes half a second. The tolerance allows for time
            // that passes in whole frames.
            game.Await(bar.DoProgress(1, anim: true));
            Assert.Equal(0.5, Time.Elapsed - began, tolerance: 0.04);

            var first = bar.DoProgress(0, anim: true);
            game.Wait(0.1);
            var second = bar.DoProgress(1, anim: true);
            // Only 0.1 seconds into the slide towards 0, the reported value is already 0: the
            // callback gives the target, not the place the fill has reached.
            Assert.Equal(0, shown);
            // A slide that is replaced, or whose node is destroyed, must complete its task.
            // Otherwise whoever awaits it would hang.
            game.Await(first, seconds: 0.05);
            bar.Node.Destroy();
            game.Await(second, seconds: 0.05);
        });

    [Fact]
    public void ExactlySixteenByNineIsATallScreen() =>
        Bare.Play(game =>
        {
            var content = Stage.Add(new Node().Stretched().With(new UIScreenAdapter()));
            game.Frames(1);
            Assert.Equal(
                Box.Between(new(-360, -606), new(360, 596)),
                new(content.ToCanvas(content.Box.Min), content.Size)
            );
            // 1800 / 1080 is about 1.67, below 16 / 9 at about 1.78, so this screen falls short of
            // a tall one.
            Assert.False(UIScreenAdapter.IsFullScreen(new(1080, 1800)));
        });

    [Theory]
    [InlineData(-150, 20, true)]
    [InlineData(-20, 150, false)]
    public void ADragGoesToTheScrollAreaOfItsDirection(float x, float y, bool movesInner) =>
        Bare.Play(game =>
        {
            // Each content is 2000 long in a view of 400, so both areas have room to move and an
            // offset of 0 means that the drag went elsewhere.
            Node row = new Node().Sized(2000, 400),
                page = new Node().Sized(400, 2000);
            // The inner area lies inside the outer one's page, at its top, so a drag from the
            // centre starts over both. Its larger component decides: (-150, 20) moves the row,
            // (-20, 150) the page.
            page.Add(
                new Node("Inner", row)
                    .Sized(400)
                    .At(Anchor.Top, 0, -200)
                    .With(new UIScrollRect(row, Axis.Horizontal), out var inner)
            );
            Stage.Add(new Node("Outer", page).Sized(400).With(new UIScrollRect(page), out var outer));
            game.Drag(Vector2.Zero, new(x, y));
            Assert.Equal((movesInner, !movesInner), (inner.Offset > 0, outer.Offset > 0));
            Assert.False(inner.IsDragging || outer.IsDragging);
        });
}
