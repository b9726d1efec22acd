using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Grove.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void RepaintingOnlyWhatChangedGivesThePictureOfAFullDrawing() =>
        Bare.Play(game =>
        {
            var size = new SKSizeI(500, 700);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            var (red, blue) = (Bare.Tile(SKColors.Red), Bare.Tile(SKColors.Blue).At(40, 40));
            var caption = new Node().With(new Label("Grove", Bare.Ink, TextFit.Hug), out var label);
            var window = new Node("", red, blue, caption).Sized(300).Clipped(40);
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat), window).Stretched());
            Action[] changes =
            [
                () => red.MoveLocalTo(new(130, -120), 0.2f),
                () => blue.ScaleTo(1.7f, 0.2f),
                () => blue.RotateTo(30, 0.2f),
                () => caption.SiblingIndex = 0,
                () => blue.Require<Image>().FillAmount = 0.3f,
                () => label.Text = "Letter\nGrove",
                () => window.Alpha = 0.5f,
                () => red.SortingOrder = 1,
                () => window.Attach(new StackLayout(Axis.Vertical)),
                () => window.Require<StackLayout>().Spacing = 30,
                red.Destroy,
            ];

            foreach (var change in changes)
            {
                // A snapshot marks the screen as changed, which would hide a change that fails to.
                renderer.Draw(surface);
                change();
                for (var frame = 0; frame < 20; frame++)
                {
                    game.Frames(1);
                    renderer.Draw(surface);
                }
                Assert.Empty(renderer.Draw(surface));
                using var patched = SKImage.FromBitmap(screen);
                using var whole = Renderer.Snapshot(size.Width, size.Height);
                var difference = LargestDifference(whole, patched);
                // A slanted edge is smoothed a little differently where a tile cuts it.
                Assert.True(difference <= 24, $"Change {Array.IndexOf(changes, change)} left pixels {difference} off.");
            }

            caption.Alpha = 0.5f;
            Assert.InRange(renderer.Draw(surface).Sum(rect => rect.Width * rect.Height), 1, 128 * 128);
        });

    [Fact]
    public void PaintersSideBySideGiveThePictureThatOnePaints() =>
        Bare.Play(game =>
        {
            // One pixel to the unit, and enough of them that a full repaint is shared out in bands across the middle.
            // A smooth edge is left out where bands meet, as its smoothing depends a little on where the painting is cut.
            var size = new SKSizeI(720, 1280);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            // Half clear, what crosses from band to band would show if a band were painted twice or left out.
            Node[] crossing =
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(row => Bare.Tile(SKColors.Blue.WithAlpha(128), 90).At(-250 + 60 * row, 330 - 80 * row)),
                new Node().With(new Label("Letter\nGrove", Bare.Ink, TextFit.Hug)).At(120, 0),
                new Node().Sized(60).At(200, -80).With(new Counted()),
                Bare.Tile(SKColors.Red, 300).At(0, 300),
            ];
            var faded = new Node("", crossing).Stretched();
            faded.Alpha = 0.8f;
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat), faded).Stretched());

            Assert.NotEmpty(renderer.Draw(surface));
            using var shared = SKImage.FromBitmap(screen);
            using var whole = Renderer.Snapshot(size.Width, size.Height);
            Assert.Equal(0, LargestDifference(whole, shared));
        });

    [Fact]
    public void PaintersShareARepaintByWhatIsStackedInItNotByItsPixelsAlone() =>
        Bare.Play(game =>
        {
            // One pixel to the unit. The top quarter is stacked deep with veils, the rest is a plain ground: the bands
            // of pixels alike would leave the painters of the top with most of the work.
            var size = new SKSizeI(720, 1280);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat)).Stretched());
            for (var veil = 0; veil < 16; veil++)
                Stage.Add(Image.Of(new SolidSprite(SKColors.Blue.WithAlpha(30))).Sized(720, 320).At(0, 480));
            Stage.Add(new Node().Stretched().With(new Banded(), out var banded));

            Assert.NotEmpty(renderer.Draw(surface));
            var bands = banded.Clips.OrderBy(clip => clip.Top).ToList();
            Assert.Equal(size.Height, bands.Sum(band => band.Height));
            Assert.True(
                bands.Count(band => band.Bottom <= 320 + 32) > bands.Count / 2,
                $"The bands were cut at {string.Join(", ", bands.Select(band => band.Bottom))}."
            );
        });

    /// <summary>Notes where each band that paints it is clipped.</summary>
    sealed class Banded : PaintedGraphic
    {
        readonly ConcurrentQueue<SKRectI> clips = new();

        public IEnumerable<SKRectI> Clips => clips;

        protected override void Paint(SKCanvas canvas) => clips.Enqueue(canvas.DeviceClipBounds);
    }

    [Fact]
    public void AKeptBranchIsCopiedWholeWhileItMovesAndPaintedAfreshWhenItChanges() =>
        Bare.Play(game =>
        {
            // One pixel to the unit, so that a move by whole units is one by whole pixels.
            var size = new SKSizeI(720, 1280);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            var counted = new Node().Sized(60).At(100, -50).With(new Counted(), out var painter);
            var caption = new Node().With(new Label("Grove", Bare.Ink, TextFit.Hug), out var label).At(0, 60);
            var rounded = new Node("", Bare.Tile(SKColors.Red, 160).At(30, 30)).Sized(120).At(-80, 0).Clipped(30);
            var row = new Node("", rounded, Bare.Tile(SKColors.Blue, 70).At(60, 20).Turned(25), caption, counted)
                .Sized(300, 200)
                .With(new BranchCache(), out var cache);
            // The row starts half beyond the window's clip.
            var window = new Node("", row.At(0, 250)).Sized(320, 400).Clipped(24);
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat), window).Stretched());
            var paintsBefore = 0;
            Action[] changes =
            [
                () => row.At(0, 160),
                () => row.At(7, 40),
                () => row.At(-3, -60),
                () => row.At(0.5f, 40.25f),
                () => label.Text = "Letter\nGrove",
                () => counted.At(-100, -40),
                () => row.Alpha = 0.5f,
                () => (row.Alpha, row.Rotation) = (1, 10),
                () => (row.Rotation, row.Scale) = (0, new(2)),
                () => row.Scale = Vector2.One,
            ];

            renderer.Draw(surface);
            foreach (var (index, change) in changes.Index())
            {
                change();
                for (var frame = 0; frame < 10; frame++)
                {
                    game.Frames(1);
                    renderer.Draw(surface);
                }
                Assert.Empty(renderer.Draw(surface));
                // While it only moves by whole pixels, what is in it is not painted again.
                if (index is 1 or 2)
                    Assert.Equal(paintsBefore, painter.Paints);
                else
                    Assert.True(painter.Paints > paintsBefore, $"Change {index} painted nothing afresh.");

                using var patched = SKImage.FromBitmap(screen);
                cache.Enabled = false;
                using var whole = Renderer.Snapshot(size.Width, size.Height);
                cache.Enabled = true;
                var difference = LargestDifference(whole, patched);
                Assert.True(difference <= 24, $"Change {index} left pixels {difference} off.");
                // Turned on again, it paints its picture afresh.
                renderer.Draw(surface);
                paintsBefore = painter.Paints;
            }
        });

    [Fact]
    public void ABranchKeptWhileFadingFadesAsOnePictureAndAtRestIsDrawnAsAnyOther() =>
        Bare.Play(game =>
        {
            var size = new SKSizeI(720, 1280);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            var counted = new Node().Sized(60).At(100, -50).With(new Counted(), out var painter);
            // Pieces that do not overlap look the same faded one by one as faded together.
            var branch = new Node("", Bare.Tile(SKColors.Red, 80).At(-80, 20), counted)
                .Sized(300, 200)
                .With(new BranchCache { WhileFading = true }, out var cache);
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat), branch).Stretched());
            renderer.Draw(surface);

            foreach (var (alpha, isFading) in new[] { (0.2f, true), (1f, false) })
            {
                var paintsBefore = painter.Paints;
                branch.FadeTo(alpha, 0.2f);
                for (var frame = 0; frame < 20; frame++)
                {
                    game.Frames(1);
                    renderer.Draw(surface);
                }
                // Fading, the disc is painted into the picture once, and not again for each step of the fade.
                if (isFading)
                    Assert.InRange(painter.Paints - paintsBefore, 1, 2);

                using var patched = SKImage.FromBitmap(screen);
                cache.Enabled = false;
                using var whole = Renderer.Snapshot(size.Width, size.Height);
                cache.Enabled = true;
                var difference = LargestDifference(whole, patched);
                // At rest it is drawn piece by piece, to the very pixel.
                Assert.True(difference <= (isFading ? 2 : 0), $"At {alpha} it left pixels {difference} off.");
                renderer.Draw(surface);
            }
        });

    [Fact]
    public void ARepaintOfTwoBandsIsPaintedByTheFrameThreadAlone() =>
        Bare.Play(game =>
        {
            var size = new SKSizeI(720, 1280);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            // Slow to paint, so that a worker woken for the second band would take it while the first is painted.
            var disc = new Node().Sized(380).With(new Counted(TimeSpan.FromMilliseconds(20)), out var painter);
            Stage.Add(Image.Of(new SolidSprite(SKColors.Wheat), disc).Stretched());
            renderer.Draw(surface);
            var paintsBefore = painter.Paints;
            painter.Painters.Clear();

            disc.At(1, 0);
            var repainted = renderer.Draw(surface).Sum(rect => rect.Width * rect.Height);

            // Too many pixels for one band, too few for three.
            Assert.InRange(repainted, 2 * 64 * 1024, 3 * 64 * 1024 - 1);
            Assert.Equal(2, painter.Paints - paintsBefore);
            Assert.Equal([Environment.CurrentManagedThreadId], painter.Painters.Keys);
        });

    /// <summary>A disc that counts how often it is painted, and by which threads.</summary>
    sealed class Counted(TimeSpan slowness = default) : PaintedGraphic
    {
        int paints;

        public int Paints => paints;

        public ConcurrentDictionary<int, bool> Painters { get; } = [];

        protected override void Paint(SKCanvas canvas)
        {
            // Painted by several threads at once, a band each.
            Interlocked.Increment(ref paints);
            Painters[Environment.CurrentManagedThreadId] = true;
            Thread.Sleep(slowness);
            using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
            canvas.DrawCircle(0, 0, 30, paint);
        }
    }

    [Fact]
    public void ATurnedPictureHasSmoothEdges() =>
        Bare.Play(game =>
        {
            Stage.Add(Image.Of(new SolidSprite(SKColors.White)).Stretched());
            Stage.Add(Image.Of(new SolidSprite(SKColors.Black, Radius: 2)).Sized(200).Turned(30));
            game.Frames(1);

            using var picture = SKBitmap.FromImage(Renderer.Snapshot(720, 1280));
            var greys = picture.Pixels.Count(pixel => pixel.Red is > 24 and < 232);
            // The outline is 800 pixels long; a smooth one is greyed nearly all round, and a jagged one hardly at all.
            Assert.InRange(greys, 400, 2400);
        });

    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(90, 1, 1)]
    [InlineData(-135, 0.35f, 1)]
    [InlineData(200, -1, 0.6f)]
    [InlineData(12, 1.8f, 1.8f)]
    public void ATurnedPictureShowsEachPartWhereItsPoseTakesIt(float degrees, float across, float down) =>
        Bare.Play(game =>
        {
            Stage.Add(Image.Of(new SolidSprite(SKColors.White)).Stretched());
            var picture = Stage.Add(Image.Of(new Quarters()).Sized(240).At(40, -30).Turned(degrees));
            picture.Scale = new(across, down);
            game.Frames(1);

            var size = new SKSizeI(720, 1280);
            using var shot = SKBitmap.FromImage(Renderer.Snapshot(size.Width, size.Height));
            var toPixels = new Viewport(size).ToPixels;
            foreach (var (corner, color) in Quarters.Colors)
            {
                // Well inside a quarter, its colour comes through unmixed.
                var pixel = Vector2.Transform(picture.ToCanvas(corner * 60), toPixels);
                var shown = shot.GetPixel((int)pixel.X, (int)pixel.Y);
                Assert.True(Near(shown, color), $"Found {shown} at {pixel} where {color} belongs.");
            }
            var outside = Vector2.Transform(picture.ToCanvas(new(0, 200)), toPixels);
            Assert.Equal(SKColors.White, shot.GetPixel((int)outside.X, (int)outside.Y));

            static bool Near(SKColor a, SKColor b) =>
                Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 6;
        });

    // Rocks of a few degrees, at sizes that it is baked for, one upside down, and a steep turn, whose texels are gathered.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(-3, 1.2f)]
    [InlineData(178, 1)]
    [InlineData(1.5f, 0.6f)]
    [InlineData(30, 1)]
    public void ATurnedPictureFiltersItsTexelsAsTheGeneralDrawingDoes(float degrees, float scale) =>
        Bare.Play(game =>
        {
            const float Half = 120;
            Stage.Add(Image.Of(new SolidSprite(SKColors.White)).Stretched());
            // Declared opaque, the same picture is turned by the general drawing instead of the filter.
            var pictures = new[] { false, true }
                .Select(opaque => Stage.Add(Image.Of(new Noise(opaque)).Sized(2 * Half).At(13.3f, -7.6f)))
                .ToArray();
            var shots = pictures
                .Select(shown =>
                {
                    foreach (var picture in pictures)
                        (picture.Alpha, picture.Rotation, picture.Scale) = (
                            picture == shown ? 1 : 0,
                            degrees,
                            new(scale)
                        );
                    game.Frames(1);
                    return SKBitmap.FromImage(Renderer.Snapshot(720, 1280));
                })
                .ToArray();

            var toPixels = new Viewport(new(720, 1280)).ToPixels;
            var (origin, across, down) = (At(0, 0), At(1, 0) - At(0, 0), At(0, 1) - At(0, 0));
            Matrix3x2.Invert(new(across.X, across.Y, down.X, down.Y, origin.X, origin.Y), out var toPicture);
            var (largest, compared) = (0, 0);
            for (var y = 0; y < shots[0].Height; y++)
            for (var x = 0; x < shots[0].Width; x++)
            {
                // Only well inside the outline, which each draws smooth in its own way.
                var local = Vector2.Abs(Vector2.Transform(new(x + 0.5f, y + 0.5f), toPicture));
                if (Math.Max(local.X, local.Y) > Half - 8)
                    continue;
                largest = Math.Max(largest, Difference(shots[0].GetPixel(x, y), shots[1].GetPixel(x, y)));
                compared++;
            }
            foreach (var shot in shots)
                shot.Dispose();
            Assert.True(compared > 10_000, $"Only {compared} pixels lay inside.");
            Assert.True(largest <= 4, $"A channel came out {largest} levels off.");

            Vector2 At(float x, float y) => Vector2.Transform(pictures[0].ToCanvas(new(x, y)), toPixels);

            static int Difference(SKColor a, SKColor b) =>
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
        });

    // A rocking picture comes back to the same few poses, and is then copied from a picture of each: pixel for pixel
    // as it was filtered the first time.
    [Fact]
    public void APoseThatATurnedPictureComesBackToIsCopiedAsItWasFiltered()
    {
        using var once = Rocked(0);
        using var again = Rocked(3);
        Assert.True(once.Bytes.AsSpan().SequenceEqual(again.Bytes), "The copied pose differs from the filtered one.");

        static SKBitmap Rocked(int times)
        {
            SKBitmap? shot = null;
            Bare.Play(game =>
            {
                Stage.Add(Image.Of(new SolidSprite(SKColors.White)).Stretched());
                var picture = Stage.Add(Image.Of(new Noise(false)).Sized(240).At(13.3f, -7.6f));
                foreach (var degrees in Enumerable.Repeat((float[])[1.6f, -2.4f], times).SelectMany(it => it))
                    Shoot(degrees).Dispose();
                shot = Shoot(1.6f);

                SKBitmap Shoot(float degrees)
                {
                    picture.Rotation = degrees;
                    game.Frames(1);
                    return SKBitmap.FromImage(Renderer.Snapshot(720, 1280));
                }
            });
            return shot!;
        }
    }

    /// <summary>Cells of every colour, a couple of pixels each, so that a texel taken from a wrong place shows.</summary>
    sealed record Noise(bool Opaque) : Sprite
    {
        public override bool IsOpaque => Opaque;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            const int Cells = 80;
            var dice = new Random(7);
            using var paint = new SKPaint();
            var cell = size.Width / Cells;
            for (var row = 0; row < Cells; row++)
            for (var column = 0; column < Cells; column++)
            {
                paint.Color = new((uint)dice.Next() | 0xFF000000);
                canvas.DrawRect(column * cell, row * cell, cell, cell, paint);
            }
        }
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 20, false)]
    public void WhatAnOpaqueFaceHidesIsNotDrawnUnlessTheFaceIsFadedOrTurned(float alpha, float degrees, bool hides) =>
        Bare.Play(game =>
        {
            Stage.Add(Image.Of(new SolidSprite(SKColors.Red)).Stretched());
            // It claims a solid face, but leaves a hole in it: through the hole shows whether red was drawn beneath.
            var face = Stage.Add(Image.Of(new Holed()).Sized(300).Turned(degrees));
            face.Alpha = alpha;
            game.Frames(1);

            using var shot = SKBitmap.FromImage(Renderer.Snapshot(720, 1280));
            var middle = Vector2.Transform(face.ToCanvas(Vector2.Zero), new Viewport(new(720, 1280)).ToPixels);
            var seen = shot.GetPixel((int)middle.X, (int)middle.Y);
            Assert.Equal(!hides, seen.Red > 200 && seen.Green < 60);
            var outside = Vector2.Transform(face.ToCanvas(new(0, 200)), new Viewport(new(720, 1280)).ToPixels);
            Assert.Equal(SKColors.Red, shot.GetPixel((int)outside.X, (int)outside.Y));
        });

    sealed record Holed : Sprite
    {
        public override SKRect Solid(SKSize size) => SKRect.Create(size);

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(0, 0, size.Width, size.Height / 3, paint);
            canvas.DrawRect(0, 2 * size.Height / 3, size.Width, size.Height / 3, paint);
        }
    }

    /// <summary>A square of four colours, which shows which way it has been turned.</summary>
    sealed record Quarters : Sprite
    {
        // By the corner each lies in, in a node's units with y up.
        public static readonly (Vector2 Corner, SKColor Color)[] Colors =
        [
            (new(-1, 1), SKColors.Crimson),
            (new(1, 1), SKColors.Gold),
            (new(-1, -1), SKColors.Teal),
            (new(1, -1), SKColors.Indigo),
        ];

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint();
            foreach (var (corner, color) in Colors)
            {
                paint.Color = color;
                var (left, top) = (corner.X < 0 ? 0 : size.Width / 2, corner.Y > 0 ? 0 : size.Height / 2);
                canvas.DrawRect(left, top, size.Width / 2, size.Height / 2, paint);
            }
        }
    }

    [Fact]
    public void FrostBlursWhatLayBeneathOnceAndAgainWhenItsGroundChanges() =>
        Bare.Play(game =>
        {
            var size = new SKSizeI(500, 700);
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            var tile = Bare.Tile(SKColors.White).Sized(200);
            var (closing, glass) = (Frosted(SKColors.Blue), Frosted(SKColors.Transparent));
            Stage.Add(Image.Of(new SolidSprite(SKColors.Black), tile, closing, glass).Stretched());
            Assert.Equal(SKColors.Blue, ColorAt(0));

            closing.Destroy();
            Assert.InRange(ColorAt(0).Red, 250, 255);
            Assert.InRange(ColorAt(100).Red, 80, 175);
            Assert.InRange(ColorAt(200).Red, 0, 5);

            tile.At(200, 0);
            Assert.InRange(ColorAt(0).Red, 250, 255);
            tile.At(210, 0);
            Assert.Empty(renderer.Draw(surface));
            Assert.Contains(Placed.Uncovered(), placed => placed.Node == tile);

            glass.Destroy();
            Assert.Equal((SKColors.Black, SKColors.White), (ColorAt(0), ColorAt(200)));

            static Node Frosted(SKColor veil) => new Node().Stretched().With(new FrostedGlass(new SolidSprite(veil)));

            SKColor ColorAt(float x)
            {
                renderer.Draw(surface);
                var pixel = Vector2.Transform(new(x, 0), new Viewport(size).ToPixels);
                return surface.GetPixelColor((int)pixel.X, (int)pixel.Y);
            }
        });

    [Theory]
    [InlineData("Short", TextFit.Shrink)]
    [InlineData("A line that is much too long for the little room it has", TextFit.Shrink)]
    [InlineData("A <color=#D64582>paragraph</color> that is much too long for the little room it has", TextFit.Wrap)]
    [InlineData("Incomprehensibilities★", TextFit.Wrap)]
    public void TextIsCentredAndNeverSpills(string text, TextFit fit) =>
        Bare.Play(_ =>
        {
            Stage.Add(
                Image
                    .Of(new SolidSprite(SKColors.White), new Node().Sized(160, 60).With(new Label(text, Bare.Ink, fit)))
                    .Stretched()
            );
            using var picture = Renderer.Snapshot(720, 1280);
            using var bitmap = SKBitmap.FromImage(picture);
            var inked = bitmap
                .Pixels.Index()
                .Where(pixel => pixel.Item.Green < 128)
                .Select(pixel => Driver.FromTopLeft(pixel.Index % 720, pixel.Index / 720))
                .ToList();
            var ink = Box.Between(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max));

            Assert.InRange(ink.Size.X, 60, 160);
            Assert.InRange(ink.Size.Y, 3, 60);
            Bare.Near(Vector2.Zero, ink.Center, within: 3);
        });

    [Theory]
    [InlineData("<color=#ffffff>Ink</color>", false)]
    [InlineData("<color=#000000>Ink</color>", true)]
    [InlineData("<color=#000000ff>Ink</color>", true)]
    [InlineData("<color=#00000000>Ink</color>", false)]
    public void AColourTagGivesItsAlphaLast(string text, bool isInked) =>
        Bare.Play(_ =>
        {
            var label = new Label(text, Bare.Ink with { Color = SKColors.White });
            Stage.Add(Image.Of(new SolidSprite(SKColors.White), new Node().Sized(300, 80).With(label)).Stretched());
            using var picture = Renderer.Snapshot(720, 1280);
            using var bitmap = SKBitmap.FromImage(picture);
            Assert.Equal(isInked, bitmap.Pixels.Any(pixel => pixel.Red < 128));
            Assert.Equal("Ink", RichText.Plain(text));
        });

    [Fact]
    public void LettersHeavierThanTheirFontAreThickenedAndLighterOnesDrawnAsTheFontIs() =>
        Bare.Play(game =>
        {
            // The label's font is drawn at 700.
            var label = new Label("Heavy", Bare.Ink with { Color = SKColors.Black });
            Stage.Add(Image.Of(new SolidSprite(SKColors.White), new Node().Sized(300, 80).With(label)).Stretched());
            int InkAt(FontWeight? weight)
            {
                label.Style = label.Style with { Weight = weight };
                game.Frames(1);
                using var picture = Renderer.Snapshot(720, 1280);
                using var bitmap = SKBitmap.FromImage(picture);
                return bitmap.Pixels.Count(pixel => pixel.Green < 128);
            }

            var asDrawn = InkAt(null);
            Assert.Equal([asDrawn, asDrawn], [InkAt(FontWeight.Regular), InkAt(FontWeight.Bold)]);
            var (extraBold, black) = (InkAt(FontWeight.ExtraBold), InkAt(FontWeight.Black));
            Assert.True(asDrawn < extraBold && extraBold < black, $"{asDrawn} < {extraBold} < {black}");
        });

    // A frame that shows a sprite a worker has begun to bake waits for those pixels, and keeps them.
    [Fact]
    [Trait("Outside", "clock")] // a watched session bakes on workers, at the pace of real frames
    public void ASpriteThatAWorkerIsBakingIsBakedOnceThoughAFrameShowsItMeanwhile()
    {
        using var session = new Session { Boot = () => { }, Watched = true };
        session.Launch(game =>
        {
            using var screen = new SKBitmap(new SKImageInfo(720, 1280, Renderer.ColorType));
            using var surface = screen.PeekPixels();
            using var renderer = new Renderer();
            renderer.Draw(surface);
            var slow = new Slow(SKColors.Teal);
            slow.Prepare(new(200, 200)).Forget();
            Stage.Add(Image.Of(slow).Sized(200, 200));
            for (var frame = 0; frame < 20; frame++)
            {
                game.Frames(1);
                renderer.Draw(surface);
            }
            Assert.Equal((1, SKColors.Teal), (slow.Paints, surface.GetPixelColor(360, 640)));
        });
    }

    [Fact]
    public void AWindowThatChangesSizeLetsGoOfWhatItBakedForItsFormerSizeBeforeWhatItBakedForItsNewOne() =>
        Bare.Play(game =>
        {
            // Six pages that fill most of the budget of baked pixels, and a seventh that is shown and hidden again.
            var pages = Enumerable
                .Range(0, 6)
                .Select(shade => Bare.Tile(new SKColor(0, 0, (byte)shade)).Sized(700, 1250));
            var seventh = new Counting(SKColors.Teal);
            var page = Image.Of(seventh).Sized(700, 1250);
            var shown = new Node("", [.. pages]).Stretched();
            Stage.Add(new Node("", shown, page).Stretched());
            using var renderer = new Renderer();
            void Show(Node node, SKBitmap screen)
            {
                (shown.Alpha, page.Alpha) = node == shown ? (1, 0) : (0, 1);
                using var surface = screen.PeekPixels();
                renderer.Draw(surface);
            }
            using SKBitmap small = new(new SKImageInfo(720, 1280, Renderer.ColorType)),
                large = new(new SKImageInfo(810, 1440, Renderer.ColorType));

            Show(shown, small);
            Show(page, large);
            // Baked anew for the larger window once they rest at its scale, the six pages outgrow the budget with what
            // was baked for the smaller.
            Show(shown, large);
            Show(shown, large);
            Show(page, large);

            Assert.Equal(1, seventh.Paints);
        });

    /// <summary>Counts how often it is painted; the count is kept apart, since a sprite's fields are its key.</summary>
    sealed record Counting(SKColor Color) : Sprite
    {
        readonly StrongBox<int> paints = new();

        public int Paints => paints.Value;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Interlocked.Increment(ref paints.Value);
            canvas.Clear(Color);
        }
    }

    // Long enough to paint that a frame comes while a worker is at it. Its count is kept apart, since a sprite's
    // fields are its key.
    sealed record Slow(SKColor Color) : Sprite
    {
        readonly StrongBox<int> paints = new();

        public int Paints => paints.Value;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Interlocked.Increment(ref paints.Value);
            Thread.Sleep(100);
            canvas.Clear(Color);
        }
    }

    static int LargestDifference(SKImage one, SKImage other)
    {
        using SKBitmap first = SKBitmap.FromImage(one),
            second = SKBitmap.FromImage(other);
        return first.Bytes.Zip(second.Bytes, (a, b) => Math.Abs(a - b)).Max();
    }
}
