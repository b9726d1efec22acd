namespace Ferngate.Shell;

/// <summary>Fades that may be asked for while the last one is still under way.</summary>
static class Fades
{
    /// <summary>Takes over from the node's tweens; with no time to do it in, it acts at once.</summary>
    public static void FadeAnew(this Node node, float alpha, float seconds)
    {
        node.KillTweens();
        if (seconds > 0)
            node.FadeTo(alpha, seconds);
        else
            node.Alpha = alpha;
    }
}
