using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The type scale, in ink; <see cref="On"/> makes any step of it fit for a coloured ground.</summary>
public static class Text
{
    static readonly Font display = Font.Load("Orvel/Fonts/Fredoka_600SemiBold");

    public static TextStyle Wheel { get; } = new(display, 83, Palette.Pine);
    public static TextStyle Hero { get; } = new(display, 59, Palette.Ink);
    public static TextStyle Title { get; } = new(display, 43, Palette.Ink);
    public static TextStyle Label { get; } = new(display, 33, Palette.Ink);
    public static TextStyle Small { get; } = new(display, 27, Palette.Ink);
    public static TextStyle Chip { get; } = new(display, 21, Palette.Ink);
    public static TextStyle Body { get; } = new(Font.Load("Orvel/Fonts/Nunito_800ExtraBold"), 25, Palette.Ink);
    public static TextStyle Caption { get; } = new(Font.Load("Orvel/Fonts/Nunito_700Bold"), 21, Palette.SoftInk);

    /// <summary>The white letter of a tile or disc with this side.</summary>
    public static TextStyle Tile(float side, Tone tone) =>
        new(display, side * 0.72f, Palette.White) { Shadow = 0.05f, ShadowColor = tone.Lip };

    /// <summary>Rich text that stands out of its sentence.</summary>
    public static string Stressed(string text, Tone tone) => $"<color=#{(uint)tone.Lip & 0xFFFFFF:X6}>{text}</color>";

    extension(TextStyle style)
    {
        public TextStyle Soft => style.In(Palette.SoftInk);

        /// <summary>Plain white, for a dark ground.</summary>
        public TextStyle White => style.In(Palette.White);

        /// <summary>White inside the tone's outline, legible on that tone and on scenery; ink on cream.</summary>
        public TextStyle On(Tone tone)
        {
            if (tone == Tone.Cream)
                return new(style.Font, style.Size, Palette.Ink);
            var edge = tone.Lip.Mix(tone.Outline, 0.65f);
            return style.White with
            {
                Outline = 0.14f,
                OutlineColor = edge,
                Shadow = 0.05f,
                ShadowColor = edge,
                Tracking = 0.015f,
            };
        }

        /// <summary>Coloured letters, for a cream ground.</summary>
        public TextStyle In(Tone tone) => style.In(tone.Lip);

        public TextStyle In(SKColor color) => style with { Color = color };

        /// <summary>For text whose size follows from its widget's.</summary>
        public TextStyle Sized(float size) => style with { Size = size };
    }
}
