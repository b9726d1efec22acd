using System.Reflection;

namespace Corvane;

// The opens that find the path on the page type's own template, so that type and path cannot part.
public sealed partial class PageManager
{
    /// <summary>Opens the page that <typeparamref name="T"/>'s template builds, with these open arguments.</summary>
    public async Task<T> OpenPageAsync<T>(object?[]? objects = null)
        where T : PageBase => await OpenPageAsync<T>(PathOf<T>(), objects ?? []) ?? throw Missing<T>();

    /// <inheritdoc cref="OpenPageAsync{T}(object?[])"/>
    public T OpenPageSync<T>(object?[]? objects = null)
        where T : PageBase => OpenPageSync<T>(PathOf<T>(), objects ?? []) ?? throw Missing<T>();

    static string PathOf<T>()
        where T : PageBase
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var paths = typeof(T)
            .GetMethods(statics)
            .Select(method => method.GetCustomAttribute<TemplateAttribute>()?.Path)
            .OfType<string>()
            .ToList();
        return paths is [var path]
            ? path
            : throw new InvalidOperationException(
                $"{typeof(T).Name} has {paths.Count} templates; a page opened by its type has one."
            );
    }

    static InvalidOperationException Missing<T>()
        where T : PageBase => new($"The page '{PathOf<T>()}' is missing.");
}
