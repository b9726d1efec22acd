using System.Globalization;
using Ferngate.Puzzle;

namespace Grove.Playtest;

/// <summary>Thinks of the next thing to do, at random, and says it as a line of a script that can be done now.</summary>
sealed class Monkeying(Driver game, Random random)
{
    // How often each kind of step is thought of, where it can be done.
    static readonly (string Kind, int Weight)[] kinds =
    [
        ("tap", 300),
        ("double tap", 60),
        ("play", 50),
        ("swipe", 140),
        ("wrong swipe", 80),
        ("drag", 50),
        ("back", 60),
        ("wait", 140),
        ("long wait", 20),
        ("shop", 30),
        ("buy", 40),
        ("type", 40),
        ("skip", 20),
        ("minimise", 10),
        ("restart", 3),
    ];

    static readonly double[] hoursToSkip = [-24 * 30, -24 * 2, -25, -3, 1, 6, 23, 25, 24 * 3, 24 * 8, 24 * 32];

    readonly Queue<(string, string)> planned = [];

    public (string Kind, string Line) Next()
    {
        // The first tap may have taken away what the second was for.
        if (planned.TryDequeue(out var next) && (!next.Item2.StartsWith("tap ") || game.CanTap(next.Item2[4..])))
            return next;
        if (App.IsPaused)
            return random.Next(10) switch
            {
                0 or 1 => ("skip", Skip()),
                2 => ("restart", "restart"),
                _ => ("restore", "restore"),
            };
        for (; ; )
            if (Try(Pick()) is { } line)
                return line;
    }

    string Pick()
    {
        var roll = random.Next(kinds.Sum(kind => kind.Weight));
        foreach (var (kind, weight) in kinds)
            if ((roll -= weight) < 0)
                return kind;
        throw new InvalidOperationException("The weights do not add up.");
    }

    (string, string)? Try(string kind) =>
        kind switch
        {
            "tap" or "double tap" when AnyTap() is { } tap => DoubleIf(kind == "double tap", tap),
            "play" when game.CanTap("playButton") => (kind, "tap playButton"),
            "swipe" when game.CanSwipe && game.NextWord is { } word => (kind, $"swipe {word}"),
            "wrong swipe" when game.CanSwipe => (kind, $"swipe {WrongWord()}"),
            "drag" => (kind, $"drag {Point()} {Point()}"),
            "back" => (kind, "back"),
            "wait" => (kind, $"wait {Number(random.Next(1, 20) / 60.0)}"),
            "long wait" => (kind, $"wait {random.Next(1, 4)}"),
            "shop" when game.CanTap("coinText") => (kind, "tap coinText"),
            "buy" when game.Shows("Sample store") && game.CanTap("Buy") => (kind, "tap Buy"),
            "buy" when Priced() is { } tap => (kind, tap),
            "type" when Keyboard.Focused is not null => (kind, $"type {Letters(random.Next(1, 8))}"),
            "skip" => (kind, Skip()),
            "minimise" => (kind, "minimise"),
            "restart" => (kind, "restart"),
            _ => null,
        };

    /// <summary>A second tap, which is thought of now and done if it still can be.</summary>
    (string, string) DoubleIf(bool twice, string tap)
    {
        if (twice)
            planned.Enqueue(("double tap", tap));
        return ("tap", tap);
    }

    string? AnyTap() => Among(game.Controls);

    /// <summary>Something with a price on it.</summary>
    string? Priced() =>
        Among([
            .. game.Controls.Where(control =>
                $"{control.Name} {control.Text}".Contains("buy", StringComparison.OrdinalIgnoreCase)
                || control.Text.Contains('$')
            ),
        ]);

    string? Among(IReadOnlyList<Control> controls) =>
        controls.Count > 0 ? TapOn(controls[random.Next(controls.Count)]) : null;

    /// <summary>A tap on something that answers, by its name or its text, or else by where it is.</summary>
    string TapOn(Control control)
    {
        foreach (var name in (string[])[control.Name, control.Text])
            if (name.Length > 0 && !name.Contains('\n') && name == name.Trim() && game.CanTap(name))
                return $"tap {name}";
        var (x, y) = FromTopLeft(control.Node.CanvasPosition);
        return $"drag {x} {y} {x} {y}";
    }

    /// <summary>Letters of the wheel that spell a bonus word, a word already found, or nothing at all.</summary>
    string WrongWord()
    {
        var level = Stage.Find<GameController>()?.CurrentActiveLevel?.levelData;
        var known = random.Next(3) switch
        {
            0 => level?.bonusWords,
            1 => level?.targetWords,
            _ => null,
        };
        if (known is { Count: > 0 })
            return known[random.Next(known.Count)];
        var letters = Stage.Find<WordWheel>()!.Rt.GetAll<UILetter>().Select(letter => letter.Letter()).ToList();
        return string.Concat(letters.OrderBy(_ => random.Next()).Take(random.Next(1, letters.Count + 1)));
    }

    string Skip() => $"skip {Number(hoursToSkip[random.Next(hoursToSkip.Length)])}";

    string Point() => $"{random.Next((int)Screen.Width)} {random.Next((int)Screen.Height)}";

    string Letters(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => (char)('a' + random.Next(26))));

    static (string, string) FromTopLeft(Vector2 point) =>
        (Number(Screen.Width / 2 + point.X), Number(Screen.Height / 2 - point.Y));

    static string Number(double value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);
}
