using System.Text.Json;

namespace Corvane;

public static class JsonLearning
{
    /// <summary>
    /// Has the options make the contract of a type and of every type that it holds, at any depth: the serializer would
    /// otherwise make each one only when it first meets a value of it.
    /// </summary>
    public static void Learn(this JsonSerializerOptions options, Type type)
    {
        // As the first reading would, which gives options that name no resolver the reflecting one.
        options.MakeReadOnly(populateMissingResolver: true);
        HashSet<Type> known = [];
        Stack<Type> due = new([type]);
        while (due.TryPop(out var next))
        {
            if (!known.Add(next))
                continue;
            var contract = options.GetTypeInfo(next);
            foreach (var member in contract.Properties)
                due.Push(member.PropertyType);
            if (contract.ElementType is { } element)
                due.Push(element);
            if (contract.KeyType is { } key)
                due.Push(key);
        }
    }
}
