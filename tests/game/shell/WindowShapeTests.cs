using Ferngate.Shell;
using SkiaSharp;

namespace Grove.Tests.Shell;

public class WindowShapeTests
{
    // A window taller than the canvas stretches it as a tall phone does, so a list scrolls right down to the window's
    // foot, full of rows there, and is not cut short above a band of scenery.
    [Theory]
    [InlineData(600, 1440)]
    [InlineData(720, 1280)]
    [InlineData(1440, 900)]
    public void AListRunsOnToTheFootOfTheWindowThatItFills(int width, int height)
    {
        var window = new SKSizeI(width, height);
        using var session = new Session { Window = window };
        session
            .AtLevel(38)
            .Launch(game =>
            {
                game.TapWhenReady("journeyButton");
                game.Scroll(default, 3);
                game.Wait(1);

                var shown = Placed.All();
                var list = shown.Single(placed => placed.Node == Stage.Find<UIJourneyWindow>()!.listView.Node);
                var rows = shown.Where(placed => placed.Node.Get<UIJourneyItem>() is not null && placed.Node.IsLive);
                var viewport = new Viewport(window);
                var foot = Vector2.Transform(list.ShownBox.Min, viewport.ToPixels).Y;
                Assert.Equal(viewport.Pixels.Bottom, foot, tolerance: 1);
                Assert.Equal(list.ShownBox.Min.Y, rows.Min(row => row.ShownBox.Min.Y), tolerance: 1);
                if (width * Screen.ShortestHeight <= height * Screen.Width)
                    Assert.Equal(window.Height, viewport.Pixels.Bottom);
            });
    }
}
