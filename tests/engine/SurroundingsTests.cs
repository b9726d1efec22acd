using SkiaSharp;

namespace Grove.Tests.Engine;

public class SurroundingsTests
{
    static readonly SKSizeI wide = new(1600, 900);

    [Fact]
    public void TheWindowBesideTheCanvasCarriesOnItsEdgesInDeepColourAndFollowsThem() =>
        Bare.Play(game =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(wide.Width, wide.Height, Renderer.ColorType));
            var renderer = new Renderer();
            // Warm sky over a lake, with a pale panel in the middle that must not spread beside the canvas.
            var lake = Image.Of(new SolidSprite(new(0x2A, 0x9F, 0xE0))).Sized(720, 640).At(0, -320);
            var panel = Bare.Tile(SKColors.White).Sized(600, 1100);
            var letter = Bare.Tile(SKColors.Brown, 60);
            Stage.Add(Image.Of(new SolidSprite(new(0xFF, 0xB0, 0x20)), lake, panel, letter).Stretched());

            var (sky, water) = (Beside(0.25f), Beside(0.75f));
            Assert.True(IsDeep(sky) && sky.Red > sky.Blue, $"The sky beside the canvas is {sky}.");
            Assert.True(IsDeep(water) && water.Blue > water.Red, $"The lake beside the canvas is {water}.");

            // A small change inside the canvas leaves the window beside it alone.
            Frames();
            letter.Require<Image>().Sprite = new SolidSprite(SKColors.Coral, 12);
            var canvas = new Viewport(wide).Pixels;
            Assert.All(Frames(), rect => Assert.True(canvas.Contains(rect), $"{rect} was repainted."));

            // A new landscape is followed at once, and then the still screen costs nothing.
            lake.Require<Image>().Sprite = new SolidSprite(new(0x52, 0xB8, 0x2F));
            game.Frames(1);
            var grass = Beside(0.75f);
            Assert.True(IsDeep(grass) && grass.Green > grass.Blue, $"The grass beside the canvas is {grass}.");
            Assert.Empty(Frames());

            List<SKRectI> Frames()
            {
                List<SKRectI> repainted = [];
                for (var frame = 0; frame < 30; frame++)
                {
                    game.Frames(1);
                    repainted.AddRange(renderer.Draw(surface.Canvas, wide));
                }
                return repainted;
            }

            // Just outside the canvas's left edge, at a height from the top.
            SKColor Beside(float height)
            {
                Frames();
                using var pixels = surface.PeekPixels();
                var left = new Viewport(wide).Pixels.Left;
                return pixels.GetPixelColor(left - 20, (int)(wide.Height * height));
            }
        });

    // Darker than the canvas but never grey: its strongest channel stands well clear of its weakest.
    static bool IsDeep(SKColor color)
    {
        var (most, least) = (
            Math.Max(color.Red, Math.Max(color.Green, color.Blue)),
            Math.Min(color.Red, Math.Min(color.Green, color.Blue))
        );
        return most is > 60 and < 240 && most - least > most / 2;
    }
}
