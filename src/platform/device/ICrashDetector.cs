namespace Grove.Platform;

/// <summary>Hears of what a crash detector finds. A crash is reported on the thread that crashed.</summary>
public interface ICrashCallback
{
    void onCrash(string error);

    /// <summary>The app has stopped responding.</summary>
    void onAnr();
}

/// <summary>Watches the app for crashes and stalls, and can cause either to try that out.</summary>
public interface ICrashDetector
{
    void startDetect(ICrashCallback callback);

    void makeCrash();

    void makeAnr();
}
