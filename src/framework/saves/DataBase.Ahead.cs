using System.Reflection;

namespace Corvane;

public abstract partial class DataBase
{
    /// <summary>Reads and writes an empty record of each record type of an assembly, on workers.</summary>
    /// <remarks>Its first reading of a type costs the serializer tens of milliseconds of reflection and compiling.</remarks>
    public static Task Learn(Assembly assembly) =>
        Task.WhenAll(
            from type in assembly.GetTypes()
            where type.IsSubclassOf(typeof(DataBase)) && !type.IsAbstract
            select Task.Run(() => RecordJson.Learn(type))
        );
}
