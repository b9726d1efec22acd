using SkiaSharp;

namespace Grove.Tests.Engine;

/// <summary>The engine with no game on it, and a few things to put on its stage.</summary>
static class Bare
{
    public static TextStyle Ink => new(Font.Load("Orvel/Fonts/Nunito_700Bold"), 30, SKColors.Brown);

    public static void Play(Action<Driver> body) => Session.Play(() => { }, body);

    public static Node Tile(SKColor color, float side = 100) => Image.Of(new SolidSprite(color, 12)).Sized(side);

    public static void Near(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
