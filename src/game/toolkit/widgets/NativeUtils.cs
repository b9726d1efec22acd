namespace Ferngate.Toolkit;

/// <summary>What the device says about its display.</summary>
public static class NativeUtils
{
    // A window has nothing cut out of it.
    const int NotchHeight = 0;

    public static int getNotchHeight()
    {
        Log.Info($"Notch height: {NotchHeight}");
        return NotchHeight;
    }
}
