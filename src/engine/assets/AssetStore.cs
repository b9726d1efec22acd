using System.Reflection;

namespace Grove.Engine;

/// <summary>
/// Finds assets by type and by a path without extension: in the assets folder beside the executable, or from code
/// that has offered to provide them.
/// </summary>
public static class AssetStore
{
    // Each world has the files and whatever its code has offered since.
    static readonly WorldLocal<List<(Type Type, Func<string, object?> Find)>> providers = new(() =>
        [
            .. new (Type, Func<string, object?>)[]
            {
                Files(".ttf", Font.Read),
                Files(".wav", AudioClip.Read),
                Files<Sprite>(".svg", file => new SvgSprite(file)),
                Files(".csv", file => new TextAsset(File.ReadAllText(file))),
                Files(".json", file => new TextAsset(File.ReadAllText(file))),
            },
        ]
    );

    /// <summary>
    /// The assets folder: beside the executable, unless its runtime configuration names another place relative to it,
    /// as an app bundle's does.
    /// </summary>
    public static string Folder { get; } =
        Path.GetFullPath(AppContext.GetData("Grove.Engine.AssetsFolder") as string ?? "assets", AppContext.BaseDirectory);

    /// <summary>Adds a source of assets, which answers none for paths it does not know. Later sources are asked first.</summary>
    public static void Provide<T>(Func<string, T?> find)
        where T : class => providers.Value.Insert(0, (typeof(T), find));

    /// <summary>Provides every method of <paramref name="assembly"/> that is marked as a template.</summary>
    public static void ProvideTemplates(Assembly assembly) => Provide(Template.FindAll(assembly).GetValueOrDefault);

    /// <returns>None when there is no such asset of this type.</returns>
    public static T? Load<T>(string path)
        where T : class =>
        providers
            .Value.Where(provider => provider.Type.IsAssignableTo(typeof(T)) || typeof(T).IsAssignableTo(provider.Type))
            .Select(provider => provider.Find(path))
            .OfType<T>()
            .FirstOrDefault();

    /// <summary>Answers on a later frame. A slow sprite is by then painted at its natural size.</summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Wait.NextFrame();
        var asset = Load<T>(path);
        if (asset is Sprite { IsSlow: true, NaturalSize: { } size } sprite)
            await sprite.Prepare(size);
        return asset;
    }

    /// <summary>The paths of the files in an asset folder and beneath it, in order.</summary>
    public static IEnumerable<string> List(string folder)
    {
        var directory = Path.Combine(Folder, folder);
        return Directory.Exists(directory)
            ? Directory
                .EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }

    static (Type, Func<string, object?>) Files<T>(string extension, Func<string, T?> read)
        where T : class =>
        (
            typeof(T),
            path => Path.Combine(Folder, path + extension) is var file && File.Exists(file) ? read(file) : null
        );
}
