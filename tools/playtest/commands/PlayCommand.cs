/*
 * Launches the game from the session's current save, lets a Bot complete the levels asked for, and
 * prints where that left the player.
 */
using System.CommandLine;
using System.Text.Json;

namespace Grove.Playtest;

/// <summary>The command that lets the bot play.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to complete.", Required = true };
        return new Command(
            "play",
            "Plays on from the current save, and prints the level, coins and errors it ends with."
        )
        {
            levels,
        }.Running((session, given) => Play(session, given.GetValue(levels)));
    }

    static void Play(Session session, int levels) =>
        session.Launch(game =>
        {
            game.WaitForLaunch();
            var bot = new Bot(game);
            try
            {
                bot.Play(levels);
            }
            finally
            {
                // Printed in the finally block, so a bot that gets stuck still reports its
                // standing before the exception goes on to Running and becomes exit code 1.
                Console.WriteLine(JsonSerializer.Serialize(bot.Standing, JsonSerializerOptions.Web));
            }
        });
}
