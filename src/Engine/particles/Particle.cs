namespace Engine;

/// <summary>One live particle, in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public Quaternion rotation;

    /// <summary>The particle's own axis that it turns about; the length is in degrees a second.</summary>
    public Vector3 spin;
    public float startSize;
    public Color startColor;
    public float age;
    public float lifetime;
}

/// <summary>A number drawn anew for each use; a plain number stands for itself.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public float Draw() => min == max ? min : Rng.Between(min, max);
}

/// <summary>Particles let out all at once, so many seconds into the emitter's run.</summary>
public readonly record struct Burst(float time, int minCount, int maxCount)
{
    public Burst(int count)
        : this(0, count, count) { }
}

public enum ParticleSpace
{
    /// <summary>Particles move, turn and grow with their emitter.</summary>
    Local,

    /// <summary>Particles stay behind when their emitter moves on.</summary>
    World,
}

/// <summary>Brakes the particles that are faster than a speed.</summary>
[Serializable]
public sealed class VelocityLimit
{
    public bool enabled;
    public float speed;

    /// <summary>The rate, per second, at which the speed above the limit decays.</summary>
    public float damping = 5;
}
