/*
 * Walks an object graph and rebuilds it with the destination context's types. Copy finds the
 * matching type through Mirror, then chooses by kind of value, and the helpers call Copy again for
 * whatever lies inside. Types that are not private mirror to themselves.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Grove.Playtest;

/// <summary>Copies objects, lambdas included, into the same types as another load context knows them.</summary>
sealed class Transplant(AssemblyLoadContext destination)
{
    /// <summary>
    /// DeclaredOnly suits the climb in CopyFields, which visits each base type in turn; private
    /// fields of a base are not listed on the derived type.
    /// </summary>
    internal const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so two equal records remain two objects.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Mirror(value.GetType());
        // Delegates are tested before the unchanged-type case: a Func<object> has the same type in
        // both contexts, yet its target may be private and need copying.
        return value switch
        {
            Delegate { HasSingleTarget: false } chain => Delegate.Combine([
                .. chain.GetInvocationList().Select(Copy).Cast<Delegate>(),
            ]),
            Delegate lambda => Mirror(lambda.Method).CreateDelegate(type, Copy(lambda.Target)),
            _ when type == value.GetType() => value,
            Array items => CopyItems(items, type),
            _ => CopyFields(value, type),
        };
    }

    Array CopyItems(Array items, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Copy(items.GetValue(i)), i);
        return copy;
    }

    object CopyFields(object value, Type type)
    {
        // Entered in the map before its fields are filled, so a cycle finds this copy instead of
        // recursing forever. No constructor runs.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var owner = value.GetType(); owner is not null; owner = owner.BaseType)
            foreach (var field in owner.GetFields(Declared))
                Mirror(owner).GetField(field.Name, Declared)!.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }

    MethodInfo Mirror(MethodInfo method)
    {
        // Both contexts load the same assembly file, so the metadata token picks the right method
        // even among overloads.
        var twin = Mirror(method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Mirror)]) : twin;
    }

    /// <summary>
    /// Arrays and generics are taken apart first, since List&lt;Driver&gt; belongs to the runtime's
    /// assembly and would otherwise pass as shared. Here List&lt;&gt; stays and Driver is looked up
    /// in the destination.
    /// </summary>
    Type Mirror(Type type) =>
        type switch
        {
            { IsArray: true } => Mirror(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Mirror(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Mirror)]),
            _ when Isolation.IsPrivate(type.Assembly.GetName()) => destination
                .LoadFromAssemblyName(type.Assembly.GetName())
                .GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };
}
