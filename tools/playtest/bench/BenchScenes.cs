using System.Text.Json;
using Ferngate.Butterflies;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;

namespace Grove.Playtest;

/// <summary>The busiest screens of the game, each played on a fresh install while a meter times its frames.</summary>
static class BenchScenes
{
    const int StrokeFrames = 12,
        CoastFrames = 36;
    const float StrokeLength = 420;

    public static readonly (string Name, Func<Session, int, SceneFrames> Play)[] All =
    [
        ("board", Board),
        ("complete", Complete),
        ("store", Store),
        ("journey", Journey),
        ("butterflies", Butterflies),
    ];

    /// <summary>
    /// The shipped level with the most letters on its board, opened from the home page and swiped word after word with
    /// no pause.
    /// </summary>
    static SceneFrames Board(Session session, int frames) =>
        session
            .AtLevel(1)
            .WithPlayer(player => (player.level, player.removeAds, player.vipAutoShow) = (LargestBoard(), true, true))
            .Launch(game =>
            {
                game.WaitUntil(() => game.CanTap("playButton"), what: "the play button");
                using var meter = new FrameMeter(game);
                meter.Open(() => game.Tap("playButton"), () => game.IsSettled);
                var level = Stage.Find<GameController>()!.CurrentActiveLevel!;
                var words = level.levelData.targetWords;
                // Slow enough that the strokes fill the frames asked for; the last word is kept back, or the level would end.
                var hops = words.Sum(word => 2 * (word.Length - 1));
                var framesPerHop = Math.Clamp(frames / Math.Max(1, hops), 1, 8);
                while (meter.Count < frames && game.NextWord is { } word && Unfilled(level) > 1)
                    SwipeSlowly(game, meter, word, framesPerHop);
                return meter.Times;
            });

    /// <summary>The window that crowns a level, from its first frame.</summary>
    static SceneFrames Complete(Session session, int frames) =>
        session
            .AtLevel(5)
            .Launch(game =>
            {
                game.WaitForLaunch();
                using var meter = new FrameMeter(game);
                meter.Open(
                    () =>
                    {
                        MainThread.Post(Show);
                        game.Frames(1);
                    },
                    () => Stage.Find<UICompleteWindow>() is { IsAppear: true }
                );
                while (meter.Count < frames)
                    meter.Time(() => game.Frames(1));
                return meter.Times;

                static void Show()
                {
                    LetterGrove.HomePage().DismissContent(0, LetterGrove.HomePageWillDismiss).Forget();
                    PlayerSystem.Instance.Level.Value++;
                    UICompleteWindow
                        .Show(new(LetterGrove.Instance.GetLevelCfgEntry(5)!, true), GameController.GetLevelReward(5))
                        .Forget();
                }
            });

    static SceneFrames Store(Session session, int frames) =>
        session
            .AtLevel(2)
            .Launch(game =>
            {
                var store = game.OpenStore();
                return Scroll(game, store.Node.GetAll<ScrollArea>().MaxBy(area => area.MaxOffset)!, frames);
            });

    /// <summary>The map of a player well on the way, with chapters behind and ahead.</summary>
    static SceneFrames Journey(Session session, int frames) =>
        session
            .AtLevel(500)
            .Launch(game =>
            {
                game.TapWhenReady("journeyButton");
                game.WaitUntil(() => Stage.Find<UIJourneyWindow>()?.IsOpenAnimClose() == true, what: "the map");
                var map = Stage.Find<UIJourneyWindow>()!;
                return Scroll(game, map.Node.GetAll<ScrollArea>().MaxBy(area => area.MaxOffset)!, frames);
            });

    /// <summary>A full garden, its butterflies in the air.</summary>
    static SceneFrames Butterflies(Session session, int frames) =>
        session
            .WithButterflies([1, 2, 3, 4, 5])
            .Launch(game =>
            {
                game.TapWhenReady("butterflyScapesEntrance");
                game.WaitUntil(() => game.CanTap("butterflysButton"), what: "the garden");
                using var meter = new FrameMeter(game);
                while (meter.Count < frames)
                    meter.Time(() => game.Frames(1));
                return meter.Times;
            });

    static int Unfilled(ActiveLevel level) =>
        Enumerable.Range(0, level.GetTargetWordCount()).Count(row => !level.IsRowFilled(row));

    /// <summary>Presses on the first letter and moves by way of the hub from letter to letter, then lets go.</summary>
    static void SwipeSlowly(Driver game, FrameMeter meter, string word, int framesPerHop)
    {
        while (!game.CanSwipe)
            meter.Time(() => game.Frames(1));
        var wheel = Stage.Find<WordWheel>()!.Rt;
        var unused = wheel.GetAll<UILetter>().ToList();
        var points = word.Select(wanted =>
            {
                var letter = unused.Find(it => it.Letter() == $"{wanted}")!;
                unused.Remove(letter);
                return letter.Rt.CanvasPosition;
            })
            .ToList();

        meter.Time(() => game.Press(points[0]));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            Move(from, wheel.CanvasPosition);
            Move(wheel.CanvasPosition, to);
        }
        meter.Time(game.Release);

        void Move(Vector2 from, Vector2 to)
        {
            for (var step = 1; step <= framesPerHop; step++)
                meter.Time(() => game.MoveTo(Vector2.Lerp(from, to, (float)step / framesPerHop)));
        }
    }

    /// <summary>Flings a list one way and lets it coast, again and again, turning back at either end.</summary>
    static SceneFrames Scroll(Driver game, ScrollArea list, int frames)
    {
        using var meter = new FrameMeter(game);
        var middle = list.Node.CanvasPosition;
        var direction = 1;
        while (meter.Count < frames)
        {
            var offset = list.Offset;
            var start = middle - new Vector2(0, direction * StrokeLength / 2);
            meter.Time(() => game.Press(start));
            for (var step = 1; step <= StrokeFrames; step++)
                meter.Time(() => game.MoveTo(start + new Vector2(0, direction * StrokeLength * step / StrokeFrames)));
            meter.Time(game.Release);
            for (var coast = 0; coast < CoastFrames; coast++)
                meter.Time(() => game.Frames(1));
            if (Math.Abs(list.Offset - offset) < 1)
                direction = -direction;
        }
        return meter.Times;
    }

    /// <summary>Reads the level tables, in the launch before the hub starts.</summary>
    static int LargestBoard()
    {
        var (largest, letters) = (1, 0);
        for (var table = 0; AssetStore.Load<TextAsset>($"Orvel/LevelCfgs/LevelCfg{table}") is { } text; table++)
            foreach (var row in JsonDocument.Parse(text.Text).RootElement.GetProperty("_entryList").EnumerateArray())
            {
                var targets = JsonSerializer.Deserialize<string[]>(row.GetProperty("_targetWords").GetString()!)!;
                if (targets.Sum(word => word.Length) > letters)
                    (largest, letters) = (row.GetProperty("_id").GetInt32(), targets.Sum(word => word.Length));
            }
        return largest;
    }
}
