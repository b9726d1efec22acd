using System.Reflection;

namespace Grove.Engine;

/// <summary>Marks a static method that builds a node as the template with this asset path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The recipe for a page, a scene or a pooled object.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Makes a new copy, which sleeps until it is put on the stage.</summary>
    public Node Build() => build().Named(name);

    internal static Dictionary<string, Template> FindAll(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var templates =
            from type in assembly.GetTypes()
            from method in type.GetMethods(statics)
            where method.ReturnType == typeof(Node)
            let path = method.GetCustomAttribute<TemplateAttribute>()?.Path
            where path is not null
            select new Template(path, method.CreateDelegate<Func<Node>>());
        return templates.ToDictionary(template => template.Name);
    }
}
