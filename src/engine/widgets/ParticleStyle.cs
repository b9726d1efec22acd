namespace Grove.Engine;

/// <summary>A range that each particle draws its own value from. A single number is a range of one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What a <see cref="ParticleEmitter"/> throws out, and how. Units are the node's; angles are degrees.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>How many particles each play begins with.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow each second, until it is stopped.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 16;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = new(0, 360);
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air slows a particle; 0 not at all.</summary>
    public float Drag { get; init; }

    /// <summary>Its size at the end of its life, as a fraction of the first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Particles stay behind when the emitter moves, and so form a trail.</summary>
    public bool Trails { get; init; }
}
