/*
 * Builds the pass's picture from layers, back to front: sky, rays, woods, ticket and twinkles. The
 * rays, the ticket and the twinkles share the point that the caller gives, so they move as one,
 * while the clouds and pines follow the size of the box.
 */
using SkiaSharp;
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

/// <summary>The pass's own picture: its ticket, shining in a violet dusk above the pines.</summary>
static class PassBanner
{
    const float TicketSize = 194,
        WoodsHeight = 80;

    static readonly SKColor zenith = Colors.Hex(0x5B3CB0),
        afterglow = Colors.Hex(0xB761B6),
        horizon = Colors.Hex(0xFFA58A);

    /// <summary>
    /// The clip also cuts off rays that reach past a small banner; a radius of 0 leaves the corners
    /// square.
    /// </summary>
    public static Node Build(float width, float height, Vector2 ticket, float radius = 0) =>
        Image
            .Of(
                new Sky(),
                Rays(560).At(ticket.X, ticket.Y),
                Image.Of(new Woods()).Sized(width, WoodsHeight).FromBottom(0),
                Icon(Icons.PassTicket, TicketSize).At(ticket.X, ticket.Y),
                Twinkles(1.3f * TicketSize, 0.8f * TicketSize).At(ticket.X, ticket.Y)
            )
            .Sized(width, height)
            .Clipped(radius);

    sealed record Sky : Sprite
    {
        /// <summary>
        /// Holds only while solid colours fill the whole box, so rounded corners are left to the
        /// clip in Build.
        /// </summary>
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Plate(size, 0, Brush.Down(zenith, afterglow, horizon));
            PaintCloud(canvas, size.Width * 0.88f, size.Height * 0.44f, scale: 1.4f);
            PaintCloud(canvas, size.Width * 0.07f, size.Height * 0.5f, scale: 1);
        }

        /// <summary>
        /// The point is the middle of the flat base, which runs from -84 to 84; at scale 1.4 the
        /// cloud is about 235 wide.
        /// </summary>
        static void PaintCloud(SKCanvas canvas, float x, float y, float scale)
        {
            using var _ = canvas.At(x, y, scale);
            canvas.Fill(
                Shape.Svg(
                    "M-84 0 a5 5 0 0 1 4 -7 h16 a15 15 0 0 1 24 -11 a25 25 0 0 1 46 -7 a18 18 0 0 1 30 9"
                        + " a13 13 0 0 1 21 9 h23 a5 5 0 0 1 4 7Z"
                ),
                Brush.Down(Tone.Rose.Light.Opacity(0.5f), afterglow.Lighter(0.2f).Opacity(0.45f))
            );
        }
    }

    sealed record Woods : Sprite
    {
        /// <summary>
        /// The row in the sky's own shade goes first, so that the second stands before it and looks
        /// nearer.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Pines(0, size.Width, foot: 48, height: 34, bottom: size.Height, afterglow.Lighter(0.05f));
            canvas.Pines(0, size.Width, foot: 72, height: 42, bottom: size.Height, Tone.Berry.Lip);
        }
    }
}
