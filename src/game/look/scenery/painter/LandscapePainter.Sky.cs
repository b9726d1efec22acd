/*
 * Places the sun and paints what hangs in the air: sky, stars, aurora, rainbow, orb, clouds,
 * birds, sunbeams and drifting motes. PlaceSun must run before anything else, because the sun
 * field steers the light on peaks and trees as well as the rainbow, birds and beams here. PaintSky
 * then works from back to front in its own layer of dice. Sunbeams and motes are separate steps
 * that Paint calls later, so that they lie over the land.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

internal sealed partial class LandscapePainter
{
    /// <summary>
    /// The orb is drawn with a radius of 100 and scaled to this size, a factor of 0.78.
    /// </summary>
    const float OrbRadius = 78;

    /// <summary>
    /// X is the middle of the cloud and Y its flat underside; the other lengths in PaintCloud are
    /// shares of Width.
    /// </summary>
    static readonly (float X, float Y, float Width, float Opacity)[] clouds =
    [
        (170, 560, 400, 0.9f),
        (960, 430, 340, 0.8f),
        (1060, 640, 240, 0.6f),
        (60, 820, 260, 0.6f),
    ];

    static readonly (float Degrees, float Spread)[] sunbeams = [(150, 6), (172, 4), (196, 8), (216, 5), (234, 7)];

    void PlaceSun()
    {
        Begin(Layer.Sun);
        bool setsInTheSea = terrain.Floor == Floor.Sea && daylight.SunY > 800;
        // Over a sea a low sun drops a further 100, so a SunY of 850 becomes 950 before jitter; at
        // 800 or less it stays where it is.
        sun = new(dice.Between(610, 780), daylight.SunY + (setsInTheSea ? 100 : 0) + dice.Jitter(14));
    }

    void PaintSky()
    {
        Begin(Layer.Sky);
        var sky = daylight.Sky;
        // The box reaches 160 past the horizon, so sky lies behind whatever is painted there,
        // while the gradient's last stop sits 60 above the horizon. The sky must supply at least
        // four colours.
        canvas.Box(
            0,
            0,
            Width,
            Horizon + 160,
            Brush.Vertical(0, Horizon - 60, (0, sky[0]), (0.38f, sky[1]), (0.76f, sky[2]), (1, sky[3]))
        );
        if (daylight.IsNight)
            PaintStars();
        if (daylight.Feature == SkyFeature.Aurora)
            PaintAurora();
        if (daylight.Feature == SkyFeature.Rainbow)
            PaintRainbow();
        // Comes after the stars, aurora and rainbow so that the orb covers them, and before the
        // clouds so that they can cross it.
        PaintOrb();
        if (daylight.IsNight)
            return;

        foreach (var (x, y, width, opacity) in clouds)
            PaintCloud(x + dice.Jitter(70), y + dice.Jitter(60), width * dice.Between(0.85f, 1.15f), opacity);
        PaintBirds();
    }

    void PaintStars()
    {
        for (int i = 0; i < 130; i++)
            canvas.Circle(
                dice.Between(0, Width),
                dice.Between(0, 760),
                dice.Between(1.2f, 3.4f),
                white.Opacity(dice.Between(0.3f, 0.9f))
            );
        for (int i = 0; i < 7; i++)
            canvas.Sparkle(dice.Between(40, 1040), dice.Between(40, 560), dice.Between(9, 16), white);
    }

    void PaintAurora()
    {
        var curtain = Shape.Svg(
            "M-60 560 C200 300 420 560 700 330 S1000 200 1140 240 V30 C900 0 800 120 640 160 S200 120 -60 330Z"
        );
        var glow = Brush.Down(
            (0, Hex(0x7C6BE8).Opacity(0)),
            (0.55f, Hex(0x4FE3C4).Opacity(0.45f)),
            (1, Hex(0x7CFFD0).Opacity(0.75f))
        );
        using var _ = canvas.At(0, dice.Between(0, 110));
        canvas.Fill(curtain, glow.Blurred(26));
    }

    void PaintRainbow()
    {
        const float Radius = 600;
        const float Band = 110;
        var center = new SKPoint(sun.X - 120, Horizon + 70);
        uint[] spectrum = [0xA07CF0, 0xA07CF0, 0x58B8FF, 0x78E890, 0xFFF070, 0xFFA458, 0xFF6C7C, 0xFF6C7C];
        // The stroke is centred on Radius, so it runs from 545 to 655. The gradient must extend to
        // this outer edge for its stops to fall within the band.
        const float Outer = Radius + Band / 2;
        int last = spectrum.Length - 1;
        // Spreads the colours over the band alone: the first stop is at 545 / 655, about 0.83, and
        // the last at 1. The end colours appear twice, once at zero opacity, so that each edge
        // fades out in its own hue.
        var stops = spectrum.Select(
            (rgb, i) =>
                new Brush.Stop(1 - Band / Outer * (last - i) / last, Hex(rgb).Opacity(i == 0 || i == last ? 0 : 0.6f))
        );
        var arch = Shape.Svg($"M{center.X - Radius} {center.Y} a{Radius} {Radius} 0 0 1 {2 * Radius} 0");
        canvas.Stroke(arch, Brush.Radial(center, Outer, [.. stops]), Band);
    }

    void PaintOrb()
    {
        // The same strength scales the glow and both rings, so a full moon shines at 0.42 of the
        // sun's brightness; a crescent takes the default.
        float strength = daylight.Orb switch
        {
            Orb.Sun => 1,
            Orb.FullMoon => 0.42f,
            _ => 0.25f,
        };
        SKColor face = Light.Lighter(0.7f);
        canvas.Glow(sun.X, sun.Y, 520, 470, Light, 0.8f * strength);
        canvas.Circle(sun, 150, Light.Opacity(0.2f * strength));
        canvas.Circle(sun, 112, Light.Opacity(0.35f * strength));

        using var _ = canvas.At(sun.X, sun.Y, OrbRadius / 100);
        if (daylight.Orb == Orb.Crescent)
            canvas.Fill(Shape.Svg("M-17 -98.5 A100 100 0 1 1 -87 50 A86 86 0 0 0 -17 -98.5Z"), face);
        else
            canvas.Circle(0, 0, 100, face);
        if (daylight.Orb == Orb.FullMoon)
            canvas.Fill(
                Shape.Group(Shape.Circle(-31, -20, 20), Shape.Circle(31, 31, 14), Shape.Circle(28, -44, 9)),
                Haze.Opacity(0.3f)
            );
    }

    void PaintCloud(float x, float y, float width, float opacity)
    {
        int count = dice.Pick(5, 6);
        List<Shape> puffs = [Shape.Box(x - width * 0.58f, y - width * 0.045f, width * 1.16f, width * 0.045f, width)];
        for (int i = 0; i < count; i++)
        {
            float along = (i + 0.5f) / count;
            // Skewing the position with a power of 0.8 puts the highest swell at about 0.42 of the
            // width, left of the middle, so that the cloud is not symmetrical.
            float swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(along, 0.8f)), 2);
            float radius = width * (0.055f + 0.125f * swell) * dice.Between(0.85f, 1.1f);
            puffs.Add(Shape.Circle(x + (along - 0.5f) * width * 0.82f, y - radius * 0.45f, radius));
        }

        SKColor top = white.Mix(daylight.Sky[2], daylight.IsDim ? 0.7f : 0.1f);
        SKColor underside = top.Mix(daylight.Sky[1], 0.5f);
        opacity *= daylight.IsDim ? 0.7f : 1;
        // Each puff dips below y by 0.55 of its radius; this clip ends at y and cuts them off
        // level.
        using var flatBottom = canvas.Inside(Shape.Box(x - width, y - width, 2 * width, width));
        // The puffs are filled as one group because separate translucent fills would show darker
        // seams where they overlap.
        canvas.Fill(
            Shape.Group(puffs),
            Brush.Vertical(y - width * 0.22f, y, top.Opacity(opacity), underside.Opacity(opacity))
        );
    }

    void PaintBirds()
    {
        var bird = Shape.Svg("M-16 -3 Q-7 -11 0 0 Q7 -11 16 -3");
        for (int i = 0; i < 4; i++)
        {
            float x = sun.X - 250 + i * 44 + dice.Jitter(9);
            // Capping the height at 720 keeps the flock at 650 or higher, before jitter, even when
            // the sun is low.
            float y = Math.Min(sun.Y, 720) - 70 + dice.Jitter(30);
            // Disposed at the end of each pass, so one bird's position and tilt do not carry over
            // to the next.
            using var _ = canvas.At(x, y, dice.Between(0.65f, 1.1f), dice.Between(-14, 10));
            canvas.Stroke(bird, season.Peak.Mix(season.Deep, 0.3f).Opacity(0.7f), 3.4f);
        }
    }

    /// <summary>
    /// Throws no dice and so needs no layer of its own; its shape depends only on the sun and the
    /// fixed angles. The beams fade to nothing at Reach, which hides their ends.
    /// </summary>
    void PaintSunbeams()
    {
        const float Reach = 1100;
        var beams = sunbeams.Select(beam =>
            Shape.Polygon(sun, sun.Step(Reach, beam.Degrees), sun.Step(Reach, beam.Degrees + beam.Spread))
        );
        canvas.Fill(Shape.Group(beams), Brush.Radial(sun, Reach, Light.Opacity(0.28f), Light.Opacity(0)).Blurred(7));
    }

    /// <summary>Snowflakes over snow, fireflies at night, and specks of sunlit dust otherwise.</summary>
    void PaintMotes()
    {
        Begin(Layer.Motes);
        bool snowing = season.Ground == Ground.Snow;
        bool fireflies = daylight.IsNight && season.Ground == Ground.Grass;
        SKColor color =
            snowing ? white
            : fireflies ? Hex(0xFFF29A)
            : Light;
        // Snow gets 90 flakes from 500 downwards, while fireflies and dust get 24 specks kept to
        // 1050 and below.
        for (int i = 0; i < (snowing ? 90 : 24); i++)
        {
            float x = dice.Between(0, Width);
            float y = dice.Between(snowing ? 500 : 1050, 1850);
            float radius = dice.Between(2, 5.5f);
            if (fireflies)
                canvas.Glow(x, y, radius * 6, radius * 6, color, 0.45f);
            canvas.Circle(x, y, radius, color.Opacity(dice.Between(0.45f, 0.9f)));
        }
    }
}
