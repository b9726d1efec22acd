using System.Reflection;
using System.Runtime.Loader;

namespace Corvane;

/// <summary>The hub: it starts the managers named in its settings, and is the front door to all of them.</summary>
public static partial class Orvel
{
    public static bool IsInitilized { get; private set; }

    public static OrvelSettings Settings => field ??= GetSettings<OrvelSettings>() ?? new();

    /// <inheritdoc cref="SettingsBase.GetSettings"/>
    public static T? GetSettings<T>()
        where T : SettingsBase => SettingsBase.GetSettings<T>();

    /// <summary>Makes a record and fills it from its save file.</summary>
    public static T LoadData<T>()
        where T : DataBase, new()
    {
        var record = new T();
        record.LoadData();
        return record;
    }

    /// <summary>Runs once, before the first scene.</summary>
    public static void Initialize()
    {
        if (IsInitilized)
            return;
        InitializeManagers();
        IsInitilized = true;
    }

    // All exist before the first is initialised, so that any of them may use any other.
    static void InitializeManagers()
    {
        var managers = Settings.otherManagers.Append(Settings.resManager).Select(CreateManager).OfType<IManager>();
        foreach (var manager in managers.ToList())
            Log.Guard(manager.Initialize);
    }

    static IManager? CreateManager(string typeName)
    {
        try
        {
            var type = FindType(typeName);
            if (!type.IsAssignableTo(typeof(IManager)))
                return null;
            var constructor =
                type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])
                ?? throw new MissingMethodException($"Non-Public Constructor() not found! in {type.FullName}");
            return (IManager)constructor.Invoke(null);
        }
        catch (Exception error)
        {
            Log.Error($"Add Manager {typeName} Failed! Detaile : {error}");
            return null;
        }
    }

    // Only in our own load context: a playtest runs several copies of the game side by side.
    static Type FindType(string typeName) =>
        typeName.IsNullOrEmpty()
            ? throw new TypeLoadException("Empty typeName exception")
            : AssemblyLoadContext
                .GetLoadContext(typeof(Orvel).Assembly)!
                .Assemblies.Select(assembly => assembly.GetType(typeName))
                .FirstOrDefault(type => type is not null)
                ?? throw new TypeLoadException("Manager type is null exception");
}
