/*
 * Checks three SDK helpers by what they leave behind: the crash and stall detector, the recorder
 * of daily counts and the CSV reader. The detector's tests launch the game several times within
 * one session, because its status is stored and has to be read again after a restart. The other
 * tests each play one game, feeding stored strings or a text asset in and comparing what comes
 * out.
 */
using Zelko;
using Zelko.Utils;

namespace Grove.Tests.Services;

public class SdkUtilityTests
{
    [Fact]
    public void AStallOrACrashIsToldOnceButTimeSpentMinimisedIsNeither()
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            game.StartSdk();
            ZelkoSdk.StartDetectCrashAnr();
            // The 60 seconds pass while the game is minimised and leave the status empty. The 6
            // seconds after Restore are a stall, noted once a frame has run.
            game.Minimise();
            game.Stall(60);
            game.Restore();
            Assert.Equal("", ZelkoSdk.GetLastCrashAnrStatus());
            game.Stall(6);
            game.Frames(1);
            Assert.Equal("anr", ZelkoSdk.GetLastCrashAnrStatus());

            new CrashDetectorCallback().onCrash("boom");
            Assert.Equal(["boom"], Analytics.Values("zelko_detect_crash", "zelko_error"));
        });
        // The crash has replaced the earlier "anr" and outlives the restart. The third launch
        // reads an empty status, so a status is not told again.
        session.Launch(game =>
        {
            Assert.Equal("crash", ZelkoSdk.GetLastCrashAnrStatus());
            game.Crash();
        });
        session.Launch(_ => Assert.Equal("", ZelkoSdk.GetLastCrashAnrStatus()));
    }

    [Fact]
    public void ACrashOnAnotherThreadIsNotedByTheFrameThread()
    {
        using var session = Sdk.NewSession();
        session.Launch(game =>
        {
            game.StartSdk();
            // No frame runs while it waits, so the note is left to the next one.
            var crashing = new Thread(() => new CrashDetectorCallback().onCrash("boom"));
            crashing.Start();
            // Joining makes sure that onCrash has returned, so the empty results below mean a
            // deferred note and not a slow thread.
            crashing.Join();
            Assert.Empty(Analytics.Values("zelko_detect_crash", "zelko_error"));
            Assert.False(Prefs.HasKey("zelko_detect_crash_anr"));

            game.Frames(1);
            Assert.Equal(["boom"], Analytics.Values("zelko_detect_crash", "zelko_error"));
            game.Crash();
        });
        session.Launch(_ => Assert.Equal("crash", ZelkoSdk.GetLastCrashAnrStatus()));
    }

    [Fact]
    public void TheRecorderKeepsTodaysCountsUpToTheFirstSpoiltOne() =>
        Hub.Play(game =>
        {
            Prefs.SetString("zelko_lucky_rv_date", "20250417");
            // "odd" has no value and is passed over, " a " is trimmed, and "b=x" ends the reading,
            // so c is lost too. Raising a from 2 and d from nothing gives "a=3;d=1".
            Prefs.SetString("zelko_lucky_rv_record", "odd; a =2;b=x;c=1");
            var recorder = LuckyRvRecorder.Instance;
            recorder.Increase("a");
            recorder.Increase("d");
            Assert.Equal("a=3;d=1", Prefs.GetString("zelko_lucky_rv_record"));

            game.Skip(hours: 24);
            recorder.Init();
            Assert.Equal(0, recorder.GetCurrent("a"));
            recorder.Increase("d");
            recorder.Init();
            Assert.Equal(1, recorder.GetCurrent("d"));
        });

    [Fact]
    public void CommaSeparatedRowsAreKeyedByTheHeader() =>
        Hub.Play(_ =>
        {
            // The quoted comma stays in its cell, a row without an id is dropped, and so are the
            // backslash, the cell beyond the header and the blank line. A lone \r ends a row, and
            // a short row has only the columns it fills.
            const string text = "id,name\r\n1,\"Fern, the elder\"\n,skipped\r2,a\\b,extra\n\r3\n";
            AssetStore.Provide(path => path == "People" ? new TextAsset(text) : null);
            Assert.Equal(
                ["[id, 1][name, Fern, the elder]", "[id, 2][name, ab]", "[id, 3]"],
                CSVReader.Read("People").Select(row => string.Concat(row))
            );
            Assert.Empty(CSVReader.Read("Nobody"));
        });
}
