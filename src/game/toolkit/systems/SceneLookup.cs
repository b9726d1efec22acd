namespace Ferngate.Toolkit;

/// <summary>Finds the components that the first scene is expected to bring.</summary>
static class SceneLookup
{
    /// <summary>Searches the stage unless <paramref name="known"/> is alive, and warns each time it finds none.</summary>
    public static T? Find<T>(ref T? known, string warning)
        where T : Component
    {
        if (known is not { IsDestroyed: false })
            known = Stage.Find<T>();
        if (known is null)
            Log.Warning(warning);
        return known;
    }
}
