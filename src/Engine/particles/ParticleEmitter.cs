using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Lets out copies of a mesh that fly, spin and fade. Being disabled stops it and removes its particles.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public Mesh? mesh;
    public ParticleSpace space;
    public bool realTime;
    public bool playOnEnable;

    /// <summary>Switches the object off once a run is over and its last particle has gone.</summary>
    public bool deactivateWhenDone;

    /// <summary>The seconds of one run.</summary>
    public float duration = 1;
    public bool loops;
    public int maxParticles = 100;

    /// <summary>Particles a second, throughout the run.</summary>
    public float rate;
    public List<Burst> bursts = [];

    /// <summary>The half-axes of the ellipsoid that particles start in.</summary>
    public Vector3 startArea;

    /// <summary>Particles leave within <see cref="spread"/> degrees of this direction of their <see cref="space"/>.</summary>
    public Vector3 direction = Vector3.UnitY;
    public float spread = 180;

    /// <summary>Keeps the directions in the xy plane, evenly fanned out within a burst.</summary>
    public bool flat;
    public FloatRange startSpeed = 1;
    public FloatRange startLifetime = 1;
    public FloatRange startSize = 1;
    public Color startColor = Color.white;

    /// <summary>Degrees a second, about <see cref="spinAxis"/> or, when that is zero, about a random axis.</summary>
    public FloatRange spin;
    public Vector3 spinAxis;

    /// <summary>Downward acceleration.</summary>
    public float gravity;

    /// <summary>The rate, per second, at which speed decays.</summary>
    public float drag;
    public VelocityLimit velocityLimit = new();

    /// <summary>Multiplies the size, from birth at time 0 to death at 1.</summary>
    public Curve? sizeOverLife;

    /// <summary>Multiplies the colour; the stops are spread evenly from birth to death.</summary>
    public Color[] colorOverLife = [];

    readonly List<Particle> live = [];

    public bool isEmitting { get; private set; }
    public bool isPlaying => isEmitting || live.Count > 0;
    public int particleCount => live.Count;

    /// <summary>Starts a run from its beginning; particles of an earlier run live on.</summary>
    public void Play(bool withChildren = true)
    {
        (isEmitting, runTime, owedParticles) = (true, 0, 0);
        lastOrigin = transform.position;
        if (withChildren)
            ForEachBelow(transform, static child => child.Play(withChildren: false));
    }

    /// <summary>Ends the run; its particles live on.</summary>
    public void Stop(bool withChildren = true)
    {
        isEmitting = false;
        if (withChildren)
            ForEachBelow(transform, static child => child.Stop(withChildren: false));
    }

    public void Clear() => live.Clear();

    /// <summary>Copies out as many live particles as fit, oldest first, and answers how many.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        int count = Math.Min(buffer.Length, live.Count);
        CollectionsMarshal.AsSpan(live)[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles with the first <paramref name="count"/> of the buffer.</summary>
    public void SetParticles(ReadOnlySpan<Particle> buffer, int count)
    {
        live.Clear();
        live.AddRange(buffer[..count]);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (playOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(withChildren: false);
        Clear();
    }

    static void ForEachBelow(Transform parent, Action<ParticleEmitter> action)
    {
        foreach (var child in parent.childList)
        {
            if (child.sceneObject.FindComponent<ParticleEmitter>() is { isRunning: true } emitter)
                action(emitter);
            ForEachBelow(child, action);
        }
    }
}
