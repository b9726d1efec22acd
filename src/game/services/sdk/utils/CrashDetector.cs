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
public sealed class CrashDetectorCallback : ICrashCallback
{
    public void onCrash(string error)
    {
        Remember("crash");
        ZelkoSdk.LogEvent("zelko_detect_crash", [("zelko_error", error)]);
    }

    public void onAnr() => Remember("anr");

    static void Remember(string kind)
    {
        CrashDetector.LastDetection.Value = kind;
        Prefs.Save();
    }
}
