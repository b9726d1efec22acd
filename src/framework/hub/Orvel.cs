using System.Reflection;

namespace Corvane;

/// <summary>The hub: it starts the managers named in its settings, and is the front door to all of them.</summary>
public static partial class Orvel
{
    static readonly WorldLocal<bool> isInitilized = new();
    static readonly WorldLocal<OrvelSettings?> _settings = new();

    public static bool IsInitilized => isInitilized.Value;

    public static OrvelSettings Settings => _settings.Value ??= GetSettings<OrvelSettings>() ?? new();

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
        isInitilized.Value = true;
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

    static Type FindType(string typeName) =>
        typeName.IsNullOrEmpty()
            ? throw new TypeLoadException("Empty typeName exception")
            : AppDomain
                .CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(typeName))
                .FirstOrDefault(type => type is not null)
                ?? throw new TypeLoadException("Manager type is null exception");
}
