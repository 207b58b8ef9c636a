/*
 * Works out what is shown of the live particles: the box around them and a placement and colour
 * for each one drawn. Both bounds and Submit place particles through PlacementOf, so box and
 * picture agree. The simulation owns the particles; here they are only read.
 */
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class ParticleEmitter
{
    MeshBatch? lastBatch;

    public override Bounds bounds
    {
        get
        {
            var box = Bounds.Around(transform.position);
            if (mesh.IsAlive())
                foreach (var particle in live)
                    box = box.Enclosing(mesh.bounds.Transformed(PlacementOf(particle)));
            return box;
        }
    }

    internal override void Submit(CameraPass pass)
    {
        if (live.Count == 0 || !mesh.IsAlive())
            return;
        var batch = pass.BatchFor(mesh, material, ref lastBatch);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(live))
            if (particle.startSize > 0)
                batch.Add(PlacementOf(particle), ColorOf(particle));
    }

    Matrix4x4 PlacementOf(in Particle particle)
    {
        var size = particle.startSize * (sizeOverLife?.At(particle.age / particle.lifetime) ?? Vector3.One);
        var placement = Matrix4x4.CreateFromQuaternion(particle.rotation);
        // Scaling the rows stretches the mesh along its own axes, before the particle's rotation
        // applies.
        placement.X *= size.X;
        placement.Y *= size.Y;
        placement.Z *= size.Z;
        placement.Translation = particle.position;
        return space == ParticleSpace.Local ? placement * transform.localToWorld : placement;
    }

    Color ColorOf(in Particle particle)
    {
        if (colorOverLife.Length == 0)
            return particle.startColor;
        int last = colorOverLife.Length - 1;
        float place = Maths.Clamp01(particle.age / particle.lifetime) * last;
        int stop = (int)place;
        // With three stops, a particle at 0.75 of its life has place 1.5, half way between stops 1
        // and 2. At place 2, Math.Min keeps the second index inside the array.
        return particle.startColor
            * Color.Lerp(colorOverLife[stop], colorOverLife[Math.Min(stop + 1, last)], place - stop);
    }
}
