/*
 * Runs a playtest script against the game. Play cuts the text into lines, applies a leading from,
 * and launches the game once for each stretch between restart lines. PlayUntilRestart feeds a
 * stretch line by line to Take, which has Step carry out the line and then checks the game's
 * errors and balances. The index of the line that ended a launch is the one thing carried from
 * launch to launch here.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grove.Playtest;

/// <summary>Plays steps written one a line. Blank lines and lines that start with # are skipped.</summary>
public static class Script
{
    public const string Usage =
        "wait SECONDS, tap NAME, drag X1 Y1 X2 Y2, swipe WORD, solve, type TEXT, back, minimise, restore, "
        + "skip HOURS, restart, shot FILE.png, dump, check, play LEVELS; and first, from START";

    /// <summary>
    /// The relaxed encoder keeps accented letters and signs such as &amp; readable in a dump,
    /// instead of writing them as escapes.
    /// </summary>
    static readonly JsonSerializerOptions json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Play(Session session, string script, TextWriter output)
    {
        var lines = script.Split('\n', StringSplitOptions.TrimEntries);
        // The save must be chosen before the first launch. Blank and comment lines may precede it,
        // but a from further down is passed over by Take.
        if (lines.SkipWhile(IsBlank).FirstOrDefault()?.Split(' ', 2) is ["from", var start])
            session.From(start);
        // The bound includes lines.Length so that a closing restart still launches the game: for a
        // tap and then restart, the first launch returns 1, next becomes 2, and a second launch
        // runs no steps. An empty script launches once too.
        for (var next = 0; next <= lines.Length; )
        {
            var first = next;
            next = session.Launch(game => PlayUntilRestart(game, lines, first, output)) + 1;
        }
    }

    /// <returns>The index of the line that ended this launch.</returns>
    static int PlayUntilRestart(Driver game, string[] lines, int index, TextWriter output)
    {
        // The loop handles restart itself, since Step has no case for it and would reject it as
        // unknown.
        for (; index < lines.Length && lines[index] != "restart"; index++)
        {
            try
            {
                Take(game, lines[index], output);
            }
            catch (PlaytestException failure)
            {
                // Blank and comment lines count towards the number, so it matches the script as an
                // editor shows it.
                throw new PlaytestException($"Line {index + 1}, '{lines[index]}': {failure.Message}");
            }
        }
        return index;
    }

    /// <summary>Takes a step, after which the game must have logged no error and owe nothing.</summary>
    internal static void Take(Driver game, string line, TextWriter output)
    {
        // A start or a comment does nothing, so it has nothing to answer for.
        if (IsBlank(line) || line.StartsWith("from "))
            return;
        Step(game, line, output);
        game.FailOnErrors();
        game.CheckNoNegativeBalance();
    }

    static bool IsBlank(string line) => line is "" or ['#', ..];

    static void Step(Driver game, string line, TextWriter output)
    {
        // Splitting into at most two parts keeps the spaces in an argument, so "tap no thanks"
        // looks for "no thanks". A missing or surplus argument, as in "wait" or "solve now",
        // matches no case and ends in the exception.
        Action step = line.Split(' ', 2, StringSplitOptions.TrimEntries) switch
        {
            ["wait", var seconds] => () => game.Wait(Numbers(seconds, 1)[0]),
            ["tap", var name] => () => game.Tap(name),
            ["drag", var points] => () => Drag(game, Numbers(points, 4)),
            ["swipe", var word] => () => game.Swipe(word),
            ["solve"] => game.Solve,
            ["type", var text] => () => game.Type(text),
            ["back"] => game.Back,
            ["minimise"] => game.Minimise,
            ["restore"] => game.Restore,
            ["skip", var hours] => () => game.Skip(Numbers(hours, 1)[0]),
            ["shot", var file] => () => game.Shot(file),
            ["check"] => game.CheckShownBalances,
            ["play", var levels] => () => new Bot(game).Play((int)Numbers(levels, 1)[0]),
            ["dump"] => () =>
                output.WriteLine(
                    JsonSerializer.Serialize(
                        new
                        {
                            game.Pages,
                            game.Balances,
                            game.Texts,
                        },
                        json
                    )
                ),
            _ => throw new PlaytestException($"There is no such step. The steps are: {Usage}."),
        };
        step();
    }

    static void Drag(Driver game, float[] at) =>
        game.Drag(Driver.FromTopLeft(at[0], at[1]), Driver.FromTopLeft(at[2], at[3]));

    /// <summary>
    /// A word that is no number becomes NaN, so the one finite check rejects it together with
    /// infinities: "10 20 x 40" fails even though it has four words.
    /// </summary>
    static float[] Numbers(string text, int count)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new PlaytestException(count == 1 ? "It takes a number." : $"It takes {count} numbers.");
    }
}
