using Grove.Platform;

namespace Zelko.Utils;

/// <summary>Has the platform report crashes and stalls, once started.</summary>
public sealed class CrashDetector
{
    internal static readonly StoredText LastDetection = new("zelko_detect_crash_anr");

    ICrashDetector? detector;

    public void StartDetect() => (detector = OutsideServices.CrashDetector).startDetect(new CrashDetectorCallback());

    public void MakeCrash() => detector?.makeCrash();

    public void MakeAnr() => detector?.makeAnr();
}

/// <summary>Notes the kind of the latest detection on the disk at once, for the next run to find.</summary>
/// <remarks>
/// The platform may call from any thread, a crashing one among them, which the app does not outlive. The records it
/// writes are the frame thread's, so the note is handed to that thread, and waited for a while.
/// </remarks>
public sealed class CrashDetectorCallback : ICrashCallback
{
    static readonly TimeSpan handOverPatience = TimeSpan.FromSeconds(1);

    public void onCrash(string error) =>
        MainThread.Run(
            () =>
            {
                Remember("crash");
                ZelkoSdk.LogEvent("zelko_detect_crash", [("zelko_error", error)]);
            },
            handOverPatience
        );

    public void onAnr() => MainThread.Run(() => Remember("anr"), handOverPatience);

    static void Remember(string kind)
    {
        CrashDetector.LastDetection.Value = kind;
        Prefs.Save();
    }
}
