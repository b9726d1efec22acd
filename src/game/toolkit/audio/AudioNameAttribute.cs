using System.Reflection;

namespace Ferngate.Toolkit;

/// <summary>What a sound path is played as.</summary>
public enum AudioUsage
{
    MusicAudio = 1,
    SoundAudio = 2,
}

/// <summary>Marks a text field or constant that holds the asset path of a piece of music or a sound.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioNameAttribute(AudioUsage usage) : Attribute
{
    /// <summary>A sound, the usual case.</summary>
    public AudioNameAttribute()
        : this(AudioUsage.SoundAudio) { }

    public readonly AudioUsage usage = usage;

    /// <summary>The paths held by the marked constants of a type, for one usage: what a sound may be chosen from.</summary>
    public static IEnumerable<string> PathsIn(Type type, AudioUsage usage) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.GetCustomAttribute<AudioNameAttribute>()?.usage == usage)
            .Select(field => (string)field.GetRawConstantValue()!);
}
