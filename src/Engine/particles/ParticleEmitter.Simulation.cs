/*
 * Runs the emitter frame by frame. OnAnimate first ages and moves the live particles, then lets
 * out new ones, so a newborn is not moved before the next frame. Play resets runTime,
 * owedParticles and lastOrigin, which Emit then carries from frame to frame. Survivors keep their
 * order and new particles go to the end of the list, which GetParticles relies on to copy the
 * oldest first.
 */
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class ParticleEmitter
{
    float runTime;
    float owedParticles;
    Vector3 lastOrigin;

    internal override void OnAnimate()
    {
        if (!isPlaying)
            return;
        float seconds = realTime ? MathF.Min(Clock.realDeltaTime, Clock.MaxFrameDelta) : Clock.deltaTime;
        if (seconds == 0)
            return;

        MoveParticles(seconds);
        if (isEmitting)
            Emit(seconds);
        // isPlaying held at the top, so this is true just in the frame where emission is over and
        // the last particle goes.
        if (deactivateWhenDone && !isPlaying)
            sceneObject.active = false;
    }

    void MoveParticles(float seconds)
    {
        var down =
            space == ParticleSpace.World
                ? -Vector3.UnitY
                : Quaternion.Conjugate(transform.rotation).Rotate(-Vector3.UnitY);
        // Exponential decay does not depend on the frame rate: two half steps multiply to the same
        // factor as one whole step.
        float keptByDrag = MathF.Exp(-drag * seconds);
        float keptByLimit = MathF.Exp(-velocityLimit.damping * seconds);

        var particles = CollectionsMarshal.AsSpan(live);
        int kept = 0;
        foreach (ref var particle in particles)
        {
            particle.age += seconds;
            if (particle.age >= particle.lifetime)
                continue;

            var velocity = (particle.velocity + down * (gravity * seconds)) * keptByDrag;
            // Only the excess decays: with a limit of 2, a speed of 6 and a kept share of 0.5, the
            // speed becomes 4.
            if (velocityLimit.enabled && velocity.Length() is var speed && speed > velocityLimit.speed)
                velocity *= float.Lerp(velocityLimit.speed, speed, keptByLimit) / speed;
            particle.position += (particle.velocity + velocity) * (seconds / 2);
            particle.velocity = velocity;
            if (particle.spin != Vector3.Zero)
                particle.rotation *= Rotations.About(particle.spin, particle.spin.Length() * seconds);
            // Survivors move down over the dead. The write index never passes the read position,
            // so nothing unread is overwritten.
            particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(live, kept);
    }

    void Emit(float seconds)
    {
        var origin = transform.position;
        foreach (var burst in bursts)
            if (burst.time >= runTime && burst.time < runTime + seconds)
                for (int i = 0, count = Rng.Integer(burst.minCount, burst.maxCount + 1); i < count; i++)
                    Spawn(origin, fan: (i + Rng.value) / count);

        // Spread along the way the emitter has come, or a fast one would leave clumps.
        owedParticles += rate * (loops ? seconds : MathF.Min(seconds, duration - runTime));
        // Whole particles leave now and the fraction waits. At 10 a second and 0.016 seconds a
        // frame, 0.16 is owed each time, so one leaves in the seventh frame and 0.12 stays owed.
        int due = (int)owedParticles;
        owedParticles -= due;
        for (int i = 1; i <= due; i++)
            Spawn(Vector3.Lerp(lastOrigin, origin, i / (float)due), fan: Rng.value);
        lastOrigin = origin;

        runTime += seconds;
        if (runTime >= duration)
            (isEmitting, runTime) = (loops, 0);
    }

    /// <param name="fan">Where around the main direction the particle leaves, from 0 to 1.</param>
    void Spawn(Vector3 origin, float fan)
    {
        if (live.Count >= maxParticles)
            return;

        var axis = (spinAxis == Vector3.Zero ? Rng.insideUnitSphere : spinAxis).normalized;
        float spinSpeed = spin.Draw();
        var particle = new Particle
        {
            position = Rng.insideUnitSphere * startArea,
            velocity = StartDirection(fan) * startSpeed.Draw(),
            rotation = spinSpeed == 0 ? Quaternion.Identity : Rotations.About(axis, Rng.Between(0, 360)),
            spin = axis * spinSpeed,
            startSize = startSize.Draw(),
            startColor = startColor,
            lifetime = startLifetime.Draw(),
        };
        // World particles take on the emitter's place and facing once, here. Their velocity is not
        // turned, because direction is already given in world axes.
        if (space == ParticleSpace.World)
        {
            var facing = transform.rotation;
            particle.position = origin + facing.Rotate(particle.position);
            particle.rotation = facing * particle.rotation;
        }
        live.Add(particle);
    }

    Vector3 StartDirection(float fan)
    {
        if (flat)
            return Rotations.About(Vector3.UnitZ, spread * (2 * fan - 1)).Rotate(direction.normalized);

        // An evenly drawn cosine spreads directions evenly over the cap of the sphere, where an
        // evenly drawn angle would crowd them around the middle. A spread of 90 draws from 0 to 1,
        // which is half a sphere.
        float along = Rng.Between(MathF.Cos(spread * Maths.DegreesToRadians), 1);
        var around = float.SinCos(fan * MathF.Tau);
        var across = new Vector2(around.Cos, around.Sin) * MathF.Sqrt(1 - along * along);
        return Rotations.Look(direction).Rotate(new Vector3(across, along));
    }
}
