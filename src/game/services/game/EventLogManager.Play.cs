/*
 * Reports the course of play to analytics: levels begun and ended, items and coins gained or
 * spent, tutorial steps, races and butterfly scenes. Each method queues one event through
 * LogEvent. Values taken from the player or the clock are read at the call and not when the event
 * is sent, so the order of calls relative to changes in the player's state matters.
 */
using Ferngate.Puzzle;

namespace Ferngate.Services;

// Levels, items, coins and the live events. A game type is "normal" or "dc".
public sealed partial class EventLogManager
{
    /// <summary>
    /// Shared by all game types, so a new LogGameCreate replaces the start of whichever game came
    /// before. It lives only in memory.
    /// </summary>
    int _gameStartTimestamp;

    static PlayerSystem Player => PlayerSystem.Instance;
    /// <summary>
    /// The player's own level, added to item and coin events; the game and race events take their
    /// level from the caller instead.
    /// </summary>
    static (string, object?) PlayerLevel => ("level", Player.Level.Value);
    static int Timestamp => TimeUtil.DateTimeToLocalTimeStamp(Clock.Now);

    /// <summary>Also starts the clock that <see cref="LogGameEnd"/> reads.</summary>
    public void LogGameCreate(string type, int level, bool isNew)
    {
        // A continued level restarts the clock too, so game_end counts only from the latest
        // create: from 1000 to 1090 it reports 90.
        _gameStartTimestamp = Timestamp;
        LogEvent("game_create", ("game_type", type), ("level", level), ("state", isNew ? "new" : "continue"));
    }

    /// <summary>
    /// Needs an earlier LogGameCreate, or the time is counted from 0. The two "left" figures come
    /// from the player's current stock, so they include the uses reported here only if those have
    /// already been deducted.
    /// </summary>
    public void LogGameEnd(
        string type,
        int level,
        int hintUse,
        int fireworkUse,
        int reorderUse,
        int bonusWord,
        int invalidLink
    ) =>
        LogEvent(
            "game_end",
            ("game_type", type),
            ("level", level),
            ("time", Timestamp - _gameStartTimestamp),
            ("hint_use", hintUse),
            ("hint_left", Player.Hint.CurrentValue),
            ("firework_use", fireworkUse),
            ("firework_left", Player.MultHint.CurrentValue),
            ("reorder", reorderUse),
            ("bonus_word", bonusWord),
            ("invalid_link", invalidLink)
        );

    /// <param name="num">How many the player has afterwards.</param>
    public void LogPropUse(string propName, string gameType, int num) =>
        LogEvent(
            "prop_use",
            ("source", "game_scr"),
            ("game_type", gameType),
            ("prop_name", propName),
            ("prop_num", num),
            PlayerLevel
        );

    /// <inheritdoc cref="LogPropUse"/>
    public void LogPropGet(string propName, int num, string source) =>
        LogEvent("prop_get", ("source", source), ("prop_name", propName), ("prop_num", num), PlayerLevel);

    /// <summary>
    /// Tells where coins went but not how many, unlike LogCoinGet, which takes a count.
    /// </summary>
    public void LogCoinUse(string source, string gameType) =>
        LogEvent("coin_use", ("source", source), ("game_type", gameType), PlayerLevel);

    public void LogCoinGet(string source, int count) =>
        LogEvent("coin_get", ("source", source), ("count", count), PlayerLevel);

    public void LogGuide(int step, bool state) =>
        LogEvent("guide", ("step", step), ("state", state ? "right" : "wrong"));

    public void LogRaceEnd(int level, int rank, int count) =>
        LogEvent("race_end", ("level", level), ("rank", rank), ("count", count));

    /// <summary>An empty place in the scene is butterfly 0.</summary>
    public void LogButterflyScape(int sceneId, int butterfly1, int butterfly2, int butterfly3, int butterfly4) =>
        LogEvent(
            "scape",
            ("sence", sceneId),
            ("butterfly_1", butterfly1),
            ("butterfly_2", butterfly2),
            ("butterfly_3", butterfly3),
            ("butterfly_4", butterfly4)
        );
}
