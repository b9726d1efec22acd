/*
 * Checks the shared interface parts, such as buttons, popups, overlays, rays, toggles and sprites,
 * in a game started in the hub scene. Layout tests compare boxes in canvas coordinates through
 * BoxOf and AssertWithin, while drawing tests read pixels from rendered pictures. The last test
 * needs no game: it searches the source text for sizes and colours that pages set for themselves.
 */
using System.Text.RegularExpressions;
using Ferngate;
using Ferngate.Look;
using SkiaSharp;

namespace Grove.Tests.Look;

public class KitTests
{
    [Fact]
    public void AButtonShowsItsStateAndKeepsItsFaceWithinItself() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                Stage.Root.Add(Kit.Button("Buy", Tone.Leaf, out var button, icon: Icons.Plus, price: "5"));
                // Asks the node anew on each call, since a change of state or tone may put another
                // sprite in place.
                SlabSprite Slab() => (SlabSprite)button.Node.Require<Image>().Sprite!;

                // The button sits in the middle of the stage, which is the origin that is pressed.
                game.Press(Vector2.Zero);
                game.Wait(0.1);
                Assert.True(Slab().IsPressed && button.Node.Scale.X < 1);
                game.Release();
                game.Wait(0.2);
                Assert.Equal((false, Vector2.One), (Slab().IsPressed, button.Node.Scale));

                button.Interactable = false;
                button.Tone = Tone.Cream;
                // While the button is disabled its face is Stone, whatever tone it is given. The
                // Cream set here is remembered and appears once it is enabled again.
                Assert.Equal(Tone.Stone, Slab().Tone);
                button.Interactable = true;
                Assert.Equal((Tone.Cream, Palette.Ink), (Slab().Tone, button.Label.Color));

                // Label, price and size are all pushed to extremes together, so that each live
                // part has to shrink or wrap to stay inside the button.
                button.Label.Text = "Buy the whole lot of them";
                button.Price.Text = "1,000,000";
                button.Node.Sized(ButtonSize.Small);
                Assert.All(
                    button.Node.SelfAndDescendants().Where(node => node.IsLive),
                    part => AssertWithin(button.Node, part)
                );
            }
        );

    [Fact]
    public void APopupFollowsItsContentAndItsMaskCoversTheCloseButton() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                var popup = Kit.Popup(
                        "",
                        out var close,
                        Kit.Paragraph("Short.").Out(out Label text),
                        Kit.Button("OK", Tone.Leaf, out var ok)
                    )
                    .Out(out PopupFrame frame)
                    .Out(out Heading title)
                    .Add(Kit.InputMask(out var mask));
                Stage.Root.Add(popup);
                // What the body adds around the text: padding, gaps and the OK button. If the
                // popup follows its content, this difference stays the same however tall the text
                // becomes.
                float before = frame.Body.Height - text.Node.Height;

                text.Text = string.Join(' ', Enumerable.Repeat("Much longer.", 20));
                title.Label.Text = "A title far too long for any ribbon";
                Assert.Equal(before, frame.Body.Height - text.Node.Height, 0.01f);
                AssertWithin(frame.Body, text.Node);
                AssertWithin(frame.Body, ok.Node);
                // The title must end to the left of the close button, however long it is.
                Assert.True(BoxOf(title.Node).Max.X < BoxOf(close.Node).Min.X);

                game.Tap(close.Node);
                mask.Active = true;
                // The same tap succeeded a moment ago, so the exception shows that the active mask
                // now covers the button.
                Assert.Throws<PlaytestException>(() => game.Tap(close.Node));
            }
        );

    [Fact]
    public void AnOverlayGrowsWithoutScalingItsVeilOrRaysAndReopensWhole() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                Stage.Root.Add(
                    Kit.Overlay(
                            GradientSprite.Azure,
                            Kit.Rays(900).Out(out Node rays),
                            Kit.Label("Prize", Text.Title, out var prize)
                        )
                        .Out(out PopupFrame frame)
                        .With(new ClipPlayer(), out var player)
                );
                // Plays the closing first, so that the opening below starts from whatever scale
                // and transparency closing leaves behind.
                game.Await(player.Play(Motion.PopupClose).AsTask());
                Assert.False(game.Shows("Prize"));

                var opening = player.Play(Motion.PopupOpen);
                game.Frames(2);
                Assert.True(prize.Node.WorldScale.X < 1);
                // Two frames into the opening the content is still small, but the rays and the
                // veil must already have their full size, or the edges of the veil would show.
                Assert.Equal((Vector2.One, Vector2.One), (rays.WorldScale, frame.Backdrop.Node.WorldScale));
                game.Await(opening.AsTask());
                // The opening has to restore the scale and both alphas, or a reopened overlay
                // would stay partly faded.
                Assert.Equal((Vector2.One, 1, 1), (prize.Node.WorldScale, frame.Body.Alpha, frame.Backdrop.Node.Alpha));
            }
        );

    [Fact]
    public void RaysShowFourteenBeamsThatTurnClockwiseAndFadeAsAWhole() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                // On a black ground, the brightness of a pixel comes from the rays alone.
                Stage.Add(Image.Of(new SolidSprite(SKColors.Black)).Stretched());
                var rays = Stage.Add(Kit.Rays(900));
                game.Frames(1);
                var (start, lit, _) = Beams();
                Assert.InRange(lit, 0.40, 0.48);

                game.Wait(2);
                var (moved, _, bright) = Beams();
                // The 14 beams look alike and stand 360 / 14 = 25.71 degrees apart, so a turn can
                // be measured only within that spacing. If the first edge moves from 24 to 4.29
                // because another beam has become the first, then (4.29 - 24 + 360) % 25.71 is
                // still about 6. Adding 360 keeps the remainder positive.
                Assert.InRange((moved - start + 360) % (360f / 14), 5, 7);

                rays.Alpha = 0.5f;
                game.Frames(1);
                // At half the alpha the brightest point must have about half its light, with some
                // room for rounding and blending.
                Assert.InRange(Beams().Brightest / bright, 0.4, 0.6);

                // Around a circle, clockwise from the right: where the first beam begins, how much of the circle the
                // beams light, and how brightly.
                (float FirstEdge, double Lit, double Brightest) Beams()
                {
                    using var shot = SKBitmap.FromImage(Renderer.Snapshot(720, 1280));
                    // Takes the middle of the rays from their own coordinates to the canvas and on
                    // to pixels of the picture.
                    var centre = Vector2.Transform(rays.ToCanvas(Vector2.Zero), new Viewport(new(720, 1280)).ToPixels);
                    var samples = Enumerable
                        .Range(0, 1440)
                        .Select(step =>
                        {
                            // The 1440 steps are quarter degrees. Since y grows downward in the
                            // picture, rising angles run clockwise.
                            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(step / 4f));
                            var pixel = shot.GetPixel((int)(centre.X + 260 * cos), (int)(centre.Y + 260 * sin));
                            return pixel.Red + pixel.Green + pixel.Blue;
                        })
                        .ToArray();
                    // Halfway between the darkest and brightest sample, so the test for lit pixels
                    // still works when the rays are faded.
                    var middle = (samples.Min() + samples.Max()) / 2;
                    // A beam begins where a lit sample follows an unlit one. The index wraps
                    // around, so sample 0 is compared with sample 1439 and a beam lying across the
                    // start is counted once.
                    var edges = Enumerable
                        .Range(0, samples.Length)
                        .Where(i => samples[i] > middle && samples[(i + samples.Length - 1) % samples.Length] <= middle)
                        .ToList();
                    Assert.Equal(14, edges.Count);
                    var lit = samples.Count(sample => sample > middle) / (double)samples.Length;
                    // An index divided by 4 gives the angle in degrees.
                    return (edges[0] / 4f, lit, samples.Max());
                }
            }
        );

    // As the rays turn, only where their edges move is repainted, and the picture is that of a whole drawing, in a
    // window that fades them at the canvas's edges and in one of the canvas's own shape.
    [Theory]
    [InlineData(1440, 2560, 0.5)]
    [InlineData(2560, 1440, 0.8)]
    public void TurningRaysRepaintOnlyWhereTheirEdgesMove(int width, int height, double mostShown) =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                var size = new SKSizeI(width, height);
                Stage.Add(Image.Of(new SolidSprite(SKColors.Black)).Stretched());
                var rays = Stage.Add(Kit.Rays(1000));
                game.Frames(1);
                using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, Renderer.ColorType));
                using var surface = screen.PeekPixels();
                using var renderer = new Renderer();
                // The first drawing covers the whole surface, so it is left out of the measurement
                // below.
                renderer.Draw(surface);
                // The pixels of the rays' square that the canvas shows.
                var (pixels, scale) = (new Viewport(size).Pixels, new Viewport(size).Scale);
                // The rays are 1000 canvas units square. In each direction the canvas shows either
                // their scaled length or its own, whichever is smaller.
                var shown = Math.Min(1000 * scale.X, pixels.Width) * Math.Min(1000 * scale.Y, pixels.Height);
                var largest = 0;
                for (var frame = 0; frame < 90; frame++)
                {
                    game.Frames(1);
                    // Draw returns the rectangles it repainted. Their areas are added up for one
                    // frame, and the worst of the 90 frames is kept.
                    largest = Math.Max(largest, renderer.Draw(surface).Sum(rect => rect.Width * rect.Height));
                }
                // The lower bound of 1 makes sure that something was repainted at all; rays that
                // stood still would otherwise pass.
                Assert.InRange(largest, 1, shown * mostShown);

                // Drawn only now and then, as a slow frame would, they have turned by whole degrees in between.
                for (var drawing = 0; drawing < 5; drawing++)
                {
                    // Forty frames go by before a single drawing, so the edges have moved much
                    // farther than in the loop above and the patches have to cover all of that.
                    game.Frames(40);
                    renderer.Draw(surface);
                }

                // The surface has been patched many times over, while the snapshot is drawn in one
                // go from the same state. Any trace of an earlier position shows up as a
                // difference between them.
                using var patched = SKImage.FromBitmap(screen);
                using var whole = Renderer.Snapshot(size.Width, size.Height);
                using SKBitmap first = SKBitmap.FromImage(whole),
                    second = SKBitmap.FromImage(patched);
                // The largest difference in any one colour channel. Up to 8 of 255 is allowed for
                // rounding and smoothing at the edges.
                var difference = first.Bytes.Zip(second.Bytes, (a, b) => Math.Abs(a - b)).Max();
                Assert.True(difference <= 8, $"The turned rays are {difference} off a whole drawing of them.");
            }
        );

    // Rays wider than the canvas: in a wide window they fade out toward its sides, so that no beam is cut off where
    // the softened window beside it begins, and turn without repainting that; in a phone's they reach its edges.
    [Fact]
    public void RaysFadeIntoTheWindowBesideTheCanvasAndReachAPhonesEdges() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                Stage.Add(Image.Of(new SolidSprite(SKColors.Black)).Stretched());
                Stage.Add(Kit.Rays(1000));
                game.Frames(1);

                var wide = new SKSizeI(1600, 900);
                // This window is wider than the canvas, so the canvas's left edge lies inside the
                // picture and both of its sides can be sampled.
                var (seam, _) = AcrossTheLeftEdge(wide);
                Assert.True(seam < 16, $"Beside the canvas the light steps by {seam} where the rays meet it.");
                // Here the canvas reaches the side of the window and nothing lies beside it, so
                // only the spread along the edge is used. A wide spread means that beams and gaps
                // are still distinct there.
                var (_, beams) = AcrossTheLeftEdge(new(720, 1280));
                Assert.True(beams > 60, $"Along a phone's edge the beams differ by only {beams}.");

                // As they turn, only the canvas is repainted, give or take the pixels that its edges round to: the
                // window beside it is left alone.
                using var screen = new SKBitmap(new SKImageInfo(wide.Width, wide.Height, Renderer.ColorType));
                using var surface = screen.PeekPixels();
                using var renderer = new Renderer();
                renderer.Draw(surface);
                List<SKRectI> repainted = [];
                for (var frame = 0; frame < 60; frame++)
                {
                    game.Frames(1);
                    repainted.AddRange(renderer.Draw(surface));
                }
                // The check below would pass on an empty list, so this one first proves that the
                // rays did turn.
                Assert.NotEmpty(repainted);
                // Widened by 4 pixels to the left and right, and not at all in height.
                var canvas = SKRectI.Inflate(new Viewport(wide).Pixels, 4, 0);
                Assert.All(repainted, rect => Assert.True(canvas.Contains(rect), $"{rect} was repainted."));

                // Over the middle third of the canvas's height, where beams cross its left edge: the largest step in
                // brightness from just inside the edge to just outside, and that between the brightest and the
                // darkest just inside.
                static (int Seam, int Beams) AcrossTheLeftEdge(SKSizeI window)
                {
                    using var shot = SKBitmap.FromImage(Renderer.Snapshot(window.Width, window.Height));
                    var pixels = new Viewport(window).Pixels;
                    var heights = Enumerable.Range(pixels.Top + pixels.Height / 3, pixels.Height / 3).ToArray();
                    // The pattern matches any pixel and serves to name it, so the sum of its three
                    // channels, 0 to 765, fits in one expression.
                    int Brightness(int x, int y) => shot.GetPixel(x, y) is var p ? p.Red + p.Green + p.Blue : 0;
                    // Two pixels from the edge on either side, to stay clear of the column that
                    // the edge itself may share between canvas and window.
                    var inside = heights.Select(y => Brightness(pixels.Left + 2, y)).ToArray();
                    // Without more than two pixels beside the canvas there is nothing outside to
                    // compare with, so the step counts as 0.
                    var seam =
                        pixels.Left > 2
                            ? heights.Select((y, i) => Math.Abs(inside[i] - Brightness(pixels.Left - 2, y))).Max()
                            : 0;
                    return (seam, inside.Max() - inside.Min());
                }
            }
        );

    [Fact]
    public void AToggleOpensAsItWasSetAndReportsOnlyThePlayersChange() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                var row = Kit.ToggleRow(Icons.Music, "Music", out var toggle);
                List<bool> changes = [];
                toggle.OnValueChangeAction = changes.Add;
                // Set by code after the callback is attached and before the row is on the stage.
                // It must show in the knob but not be reported.
                toggle.SetValue(true);
                Stage.Root.Add(row);
                game.Frames(1);
                var knob = toggle.Node.Children[0];
                // To the right of the middle is on, to the left is off. The sprites compare by
                // value, so a newly made one can be used for the check.
                Assert.True(knob.AnchoredPosition.X > 0 && toggle.toggleImage.Sprite == new SwitchSprite(true));

                game.Tap(toggle.Node);
                game.Wait(0.3);
                Assert.True(knob.AnchoredPosition.X < 0 && toggle.toggleImage.Sprite == new SwitchSprite(false));
                // One entry, from the tap; SetValue above has added none.
                Assert.Equal([false], changes);
            }
        );

    [Fact]
    public void NoSpriteIsCutOffByTheRoomItAsksFor() =>
        Session.Play(
            GameBoot.StartHub,
            _ =>
            {
                (Sprite Sprite, float Width, float Height)[] samples =
                [
                    (new SlabSprite(Tone.Leaf), 452, 112),
                    (new SlabSprite(Tone.Cream, SlabSprite.Round), 37, 37),
                    (new PanelSprite(), 574, 400),
                    (new CardSprite(Tone.Berry), 300, 100),
                    (new RibbonSprite(Tone.Teal), 300, 85),
                    (new BadgeSprite(Tone.Coral), 26, 37),
                    (new TagSprite(Tone.Coral), 80, 33),
                    (new PillSprite(Tone.Lake), 99, 99),
                    (new TrackSprite(IsDark: true), 300, 39),
                    (new ToastSprite(), 400, 67),
                    (new WheelSprite(), 422, 422),
                    (new DiscSprite(Tone.Coral), 99, 99),
                    (new LogoSprite(), 560, 267),
                    (new BoatSprite(Tone.Coral), 260, 260),
                    (Icons.Help.On(Tone.Berry), 48, 48),
                ];
                // Room around the sprite, so that shadows and rims which reach beyond its nominal
                // size are caught by the picture too.
                const int margin = 100;
                Assert.All(
                    samples,
                    sample =>
                    {
                        var size = new SKSize(sample.Width, sample.Height);
                        var outside = Picture.Of(
                            size.Width + 2 * margin,
                            size.Height + 2 * margin,
                            1,
                            canvas =>
                            {
                                using var inset = canvas.At(margin, margin);
                                // Cuts the room that the sprite asks for out of the drawing.
                                // Whatever still gets painted lies beyond it and would be cut off
                                // in the game.
                                canvas.ClipRect(sample.Sprite.Ink(size), SKClipOperation.Difference);
                                sample.Sprite.Paint(canvas, size);
                            }
                        );
                        // An alpha of up to 3 of 255 is let through, as the faint tail of a soft
                        // edge.
                        Assert.InRange(outside.Pixels.Max(pixel => pixel.Alpha), 0, 3);
                    }
                );
            }
        );

    [Fact]
    public void PaintedArtIsFoundByPath() =>
        Session.Play(
            GameBoot.StartHub,
            _ =>
            {
                (string Path, Sprite? Sprite)[] cases =
                [
                    ("Background/IMG/bg7", Art.Range(7)),
                    ("ButterflyScapes/BG/scene8", Art.Garden(8)),
                    ("Avatars/16", Art.Avatar(15)),
                    ("Butterflies/48/Wings", new ButterflySprite(ButterflySpecies.All[^1], ButterflyPart.Wings)),
                    ("Flowers/1/Bud", new FlowerSprite(FlowerKind.All[0], FlowerStage.Bud)),
                    ("Flowers/1/Wilted", null),
                    ("Background/IMG/bg0", null),
                ];
                // Numbers in these avatar, butterfly and flower paths start at 1 where the lists
                // start at 0: "Avatars/16" is Art.Avatar(15) and "Flowers/1" is the first kind. A
                // number or stage that does not exist gives null, and sprites made separately
                // compare as equal by value.
                Assert.All(cases, it => Assert.Equal(it.Sprite, AssetStore.Load<Sprite>(it.Path)));
            }
        );

    [Fact]
    public void ABarsFillEndsRoundWhereItsAmountSays() =>
        Session.Play(
            GameBoot.StartHub,
            game =>
            {
                Stage.Root.Add(Kit.ProgressBar(400, Tone.Leaf, out var fill, out _, height: 80));
                // Half of 400 puts the end of the fill in the middle of the bar, at x = 0 in the
                // samples below.
                fill.FillAmount = 0.5f;
                game.Frames(1);
                using var shot = Renderer.Snapshot((int)Screen.Width, (int)Screen.Height);
                using var pixels = SKBitmap.FromImage(shot);
                // Coordinates count from the middle of the 720 by 1280 picture. The fill is
                // recognised by having more green than red.
                bool IsFilled(int x, int y) =>
                    pixels.GetPixel(360 + x, 640 + y) is var pixel && pixel.Green > pixel.Red;
                // On the middle line the fill reaches up to 0, so -4 is filled and 4 is not.
                // Thirty pixels lower a round end of radius 40 has drawn back by 40 - sqrt(1600 -
                // 900), about 13.5, so -4 is empty there while -50 is filled. A square end would
                // fill -4 as well.
                Assert.Equal(
                    [true, true, false, false],
                    [IsFilled(-4, 0), IsFilled(-50, 30), IsFilled(-4, 30), IsFilled(4, 0)]
                );
            }
        );

    [Fact, Trait("Outside", "disk")] // it reads the game's sources, and writes nothing
    public void PagesTakeTheirTypeAndColoursFromTheKit()
    {
        // Climbs from the folder of the test program until it finds the one that holds
        // src/game/look, so the test has to run from somewhere below the sources.
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(source.FullName, "src", "game", "look")))
            source = source.Parent!;
        var game = Path.Combine(source.FullName, "src", "game");

        // A size worked out from a widget's own is fine; a number written into a page is a step the kit lacks.
        var ownSize = new Regex(@"Text\.[\w.()]*\.Sized\(\d");
        // Finds a text colour that is mixed on the spot. The [^;]* keeps the match within one
        // statement.
        var ownColour = new Regex(@"Text\.[\w.()]*\.In\([^;]*\.(Lighter|Darker|Mix)\(");
        // A patch behind a page's content is a surface of the kit; only painted art mixes its own colours.
        var ownPatch = new Regex(@"\b(SolidSprite|GradientSprite)\b[^;]*\.(Lighter|Darker|Mix|Opacity)\(");
        var strays =
            from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            where !file.StartsWith(Path.Combine(game, "look"), StringComparison.Ordinal)
            from line in File.ReadLines(file).Index()
            where
                ownSize.IsMatch(line.Item)
                || ownColour.IsMatch(line.Item)
                || (!file.EndsWith("Sprite.cs", StringComparison.Ordinal) && ownPatch.IsMatch(line.Item))
            select $"{Path.GetRelativePath(game, file)}:{line.Index + 1}";
        Assert.Empty(strays);
    }

    /// <summary>
    /// Takes both corners to canvas coordinates, so that nodes with different parents and scales
    /// can be compared.
    /// </summary>
    static Box BoxOf(Node node) => Box.Between(node.ToCanvas(node.Box.Min), node.ToCanvas(node.Box.Max));

    static void AssertWithin(Node outer, Node inner)
    {
        // The outer box is grown by a hundredth of a unit, so that rounding in the layout does not
        // count as spilling. With upright boxes, two opposite corners inside mean that the whole
        // box is inside.
        var (room, box) = (BoxOf(outer).Grown(0.01f), BoxOf(inner));
        Assert.True(room.Contains(box.Min) && room.Contains(box.Max), $"'{inner}' spills out of '{outer}'.");
    }
}
