using SkiaSharp;

namespace Grove.Tests.Engine;

public class SurroundingsTests
{
    static readonly SKSizeI wide = new(1600, 900);

    [Fact]
    public void TheWindowBesideTheCanvasCarriesOnItsSceneryWithNoSeamNorWidgetAndFollowsIt() =>
        Bare.Play(game =>
        {
            using var screen = new SKBitmap(new SKImageInfo(wide.Width, wide.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            // Warm sky over a lake, with a pale panel in the middle, a pale bar across the canvas's left edge, as
            // the coin bar is across the right one, and a pale card along the foot, as a banner is, whose shadow
            // reaches past both edges: none may spread beside the canvas.
            var lake = Image.Of(new SolidSprite(new(0x2A, 0x9F, 0xE0))).Sized(720, 640).At(0, -320);
            var panel = Bare.Tile(SKColors.White).Sized(600, 1100);
            var bar = Bare.Tile(SKColors.White).Sized(200, 80).At(-320, 400);
            var card = Image.Of(new Shadowed(SKColors.White)).Sized(700, 90).At(0, -560);
            var letter = Bare.Tile(SKColors.Brown, 60);
            Stage.Add(Image.Of(new SolidSprite(new(0xFF, 0xB0, 0x20)), lake, panel, bar, card, letter).Stretched());

            Frames();
            var (sky, water) = (Beside(0.3f, far: true), Beside(0.75f, far: true));
            Assert.True(IsDeep(sky) && sky.Red > sky.Blue, $"The sky far beside the canvas is {sky}.");
            Assert.True(IsDeep(water) && water.Blue > water.Red, $"The lake far beside the canvas is {water}.");
            foreach (var height in (float[])[0.3f, 0.75f])
                Assert.True(
                    IsAlike(Beside(height, far: false), Inside(height)),
                    $"At {height} of the height, {Beside(height, far: false)} beside the canvas meets {Inside(height)}."
                );
            var besideBar = Beside(0.19f, far: false);
            Assert.True(besideBar.Blue < 0x60, $"The bar spreads beside the canvas as {besideBar}.");
            var besideCard = Beside(0.94f, far: false);
            Assert.True(besideCard.Red < 0xA0, $"The card spreads beside the canvas as {besideCard}.");

            // A small change inside the canvas leaves the window beside it alone.
            Frames();
            letter.Require<Image>().Sprite = new SolidSprite(SKColors.Coral, 12);
            var canvas = new Viewport(wide).Pixels;
            Assert.All(Frames(), rect => Assert.True(canvas.Contains(rect), $"{rect} was repainted."));

            // A new landscape is followed at once, and then the still screen costs nothing.
            lake.Require<Image>().Sprite = new SolidSprite(new(0x52, 0xB8, 0x2F));
            game.Frames(1);
            Frames();
            var grass = Beside(0.75f, far: true);
            Assert.True(IsDeep(grass) && grass.Green > grass.Blue, $"The grass beside the canvas is {grass}.");
            Assert.Empty(Frames());

            List<SKRectI> Frames()
            {
                List<SKRectI> repainted = [];
                for (var frame = 0; frame < 30; frame++)
                {
                    game.Frames(1);
                    repainted.AddRange(renderer.Draw(surface));
                }
                return repainted;
            }

            // Just outside the canvas's left edge, or at the window's, at a height from the top.
            SKColor Beside(float height, bool far) => PixelAt(far ? 2 : new Viewport(wide).Pixels.Left - 2, height);

            SKColor Inside(float height) => PixelAt(new Viewport(wide).Pixels.Left + 2, height);

            SKColor PixelAt(int x, float height) => surface.GetPixelColor(x, (int)(wide.Height * height));
        });

    // As in the window: once a worker has painted beside the canvas, its pixels are copied in whole, and are those
    // that a still paints at once.
    [Fact]
    [Trait("Outside", "clock")] // a watched session paints on workers, at the pace of real frames
    public void AWorkerPaintsBesideTheCanvasWhatAStillPaintsAtOnce()
    {
        using var session = new Session { Boot = () => { }, Watched = true };
        session.Launch(game =>
        {
            using var screen = new SKBitmap(new SKImageInfo(wide.Width, wide.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            var lake = Image.Of(new SolidSprite(new(0x2A, 0x9F, 0xE0))).Sized(720, 640).At(0, -320);
            Stage.Add(Image.Of(new SolidSprite(new(0xFF, 0xB0, 0x20)), lake).Stretched());
            Frames();

            lake.Require<Image>().Sprite = new SolidSprite(new(0x52, 0xB8, 0x2F));
            Assert.Contains(SKRectI.Create(wide), Frames());
            using var still = Renderer.Snapshot(wide.Width, wide.Height);
            using var stillPixels = still.PeekPixels();
            var canvas = new Viewport(wide).Pixels;
            for (var y = 0; y < wide.Height; y += 7)
            for (var x = 0; x < wide.Width; x += 3)
                if (!canvas.Contains(x, y))
                    Assert.Equal(stillPixels.GetPixelColor(x, y), surface.GetPixelColor(x, y));

            List<SKRectI> Frames()
            {
                List<SKRectI> repainted = [];
                for (var frame = 0; frame < 40; frame++)
                {
                    game.Frames(1);
                    repainted.AddRange(renderer.Draw(surface));
                }
                return repainted;
            }
        });
    }

    // A popup's frosted backdrop over the scenery: beside the canvas the frosted scenery goes on, with no seam.
    [Fact]
    public void BesideFrostedGlassTheWindowCarriesOnTheFrostedScenery() =>
        Bare.Play(game =>
        {
            var lake = Image.Of(new SolidSprite(new(0x2A, 0x9F, 0xE0))).Sized(720, 640).At(0, -320);
            var panel = Bare.Tile(SKColors.White).Sized(600, 1100);
            Stage.Add(Image.Of(new SolidSprite(new(0xFF, 0xB0, 0x20)), lake, panel).Stretched());
            var veil = new SolidSprite(new SKColor(0x06, 0x30, 0x3F, 0xB0));
            Stage.Add(new Node("Backdrop").Stretched().With(new FrostedGlass(veil)));
            game.Frames(1);

            // The first picture takes the glass's still, and from then on nothing beneath the glass is drawn.
            Renderer.Snapshot(wide.Width, wide.Height).Dispose();
            using var image = Renderer.Snapshot(wide.Width, wide.Height);
            using var pixels = image.PeekPixels();
            var left = new Viewport(wide).Pixels.Left;
            foreach (var height in (float[])[0.3f, 0.75f])
            {
                var (beside, inside) = (PixelAt(left - 2, height), PixelAt(left + 2, height));
                Assert.True(IsAlike(beside, inside), $"At {height} of the height, {beside} beside meets {inside}.");
            }

            SKColor PixelAt(int x, float height) => pixels.GetPixelColor(x, (int)(wide.Height * height));
        });

    // A pale face whose shadow reaches well beyond its rectangle.
    sealed record Shadowed(SKColor Color) : Sprite
    {
        public override float Bleed => 24;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var shadow = new SKPaint { Color = Color.WithAlpha(0x80) };
            canvas.DrawRect(SKRect.Inflate(SKRect.Create(size), Bleed, Bleed), shadow);
            using var face = new SKPaint { Color = Color };
            canvas.DrawRect(SKRect.Create(size), face);
        }
    }

    // No seam: within a few steps in every channel.
    static bool IsAlike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) < 24
        && Math.Abs(one.Green - other.Green) < 24
        && Math.Abs(one.Blue - other.Blue) < 24;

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
