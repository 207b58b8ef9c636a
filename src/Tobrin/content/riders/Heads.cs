/*
 * Models the riders' four heads once, as static fields, and supplies the spaces in which heads and
 * headgear are placed. Model draws the face and fringe, takes the hooded mesh from the builder,
 * then adds the hair and takes the bare mesh from the same builder. AtSkull places and slightly
 * stretches the skull above the neck, and OnBall finds a spot on any ball about the current
 * origin.
 */
namespace Tobrin.Content;

/// <summary>One person's head, facing +z with the neck at the origin.</summary>
/// <param name="hooded">Without the hair that would poke through a hood.</param>
public sealed record Head(Color complexion, Mesh bare, Mesh hooded);

/// <summary>The faces and hairstyles of the riders.</summary>
static class Heads
{
    /// <summary>
    /// Headgear is sized against this by plain numbers, so a larger skull or hair needs larger hats
    /// too.
    /// </summary>
    public const float Radius = 0.3f;

    public static readonly Head spiky = Model("Spiky", Color.Hex(0xFFD2AE), Color.Hex(0xE8702A), Spikes);
    public static readonly Head puffs = Model("Puffs", Color.Hex(0xB57850), Color.Hex(0x3A2A33), Puffs);
    public static readonly Head ponytail = Model("Ponytail", Color.Hex(0xFFC79E), Color.Hex(0xFFD45C), Ponytail);
    public static readonly Head mop = Model("Mop", Color.Hex(0xDE9E6B), Color.Hex(0x5E3B2A), Mop);

    /// <summary>The space in which the skull is a ball of <see cref="Radius"/> about the origin.</summary>
    public static MeshBuilder.Scope AtSkull(this MeshBuilder mesh) =>
        mesh.At(new(0, 0.24f, 0), Quaternion.Identity, new(1.06f, 0.96f, 1));

    /// <summary>The space on a ball whose y points outwards and whose z points down, so many degrees from straight ahead.</summary>
    public static MeshBuilder.Scope OnBall(this MeshBuilder mesh, float radius, float across, float up)
    {
        // With up at 0, across 90 faces +x and 180 faces the back; up may pass 90, which carries
        // on over the crown.
        var outwards = Rotations.Euler(-up, across, 0);
        // The quarter turn brings y round to where z pointed, outwards, and z round to down.
        return mesh.At(outwards.Rotate(Vector3.UnitZ) * radius, outwards * Rotations.Euler(90, 0, 0));
    }

    static Head Model(string name, Color complexion, Color hair, Action<MeshBuilder, Color> style)
    {
        var mesh = new MeshBuilder();
        using var skull = mesh.AtSkull();
        Face(mesh, complexion);
        Fringe(mesh, hair);
        // Taken before the hair goes on. The builder has to keep what it holds, since the bare
        // mesh below needs the same face and fringe.
        var hooded = mesh.ToMesh($"{name} head, hooded");

        // Tipped back, the dome's edge lies 40 degrees above straight ahead in front, clear of the
        // face, and as far below level behind.
        using (mesh.Turned(-40, 0, 0))
            mesh.Dome(Vector3.Zero, new(Radius + 0.036f), hair);
        style(mesh, hair);
        return new Head(complexion, mesh.ToMesh($"{name} head"), hooded);
    }

    static void Face(MeshBuilder mesh, Color complexion)
    {
        mesh.Sphere(Vector3.Zero, Radius, complexion, sides: 12);
        mesh.BothSides(() =>
        {
            using (mesh.OnBall(Radius, 23, 3))
            using (mesh.Scaled(1, 1, 1.4f))
            {
                mesh.Disc(Vector3.Zero, 0.043f, Palette.ink.Darker(0.4f), sides: 8);
                // Raised by 0.004 along the outward y, so that the glint lies over the ink and not
                // in it.
                mesh.Disc(new(0.01f, 0.004f, -0.016f), 0.016f, Palette.white, sides: 4);
            }
            using (mesh.OnBall(Radius - 0.003f, 42, -13))
                mesh.Disc(Vector3.Zero, 0.045f, Color.Lerp(complexion, Palette.red, 0.35f), sides: 6);
        });
        using (mesh.OnBall(Radius, 0, -15))
            mesh.Patch(
                [new(-0.06f, 0), new(0.06f, 0), new(0.042f, 0.04f), new(0, 0.056f), new(-0.042f, 0.04f)],
                0,
                Color.Hex(0x8E2F3C)
            );
    }

    static void Fringe(MeshBuilder mesh, Color hair)
    {
        // The tufts reach at most 0.288 + 0.045 = 0.333 from the centre, short of the hood's
        // 0.375, so they can stay on the hooded head.
        foreach (float across in (float[])[-34, -2, 30])
            using (mesh.OnBall(Radius - 0.012f, across, 34))
                mesh.Cone(Vector3.Zero, 0.095f, 0.045f, hair, sides: 5, smooth: true);
    }

    static void Spikes(MeshBuilder mesh, Color hair)
    {
        // The ring dips towards the back: 85 degrees across gives 95 * 0.22 - 24, about -3 up, and
        // 160 gives about -20. The turn by 22 then droops each tip.
        foreach (float across in (float[])[85, 122, 160, 200, 238, 275])
            using (mesh.OnBall(Radius - 0.02f, across, MathF.Abs(across - 180) * 0.22f - 24))
            using (mesh.Turned(22, 0, 0))
                mesh.Cone(Vector3.Zero, 0.105f, 0.19f, hair, sides: 5, smooth: true);
    }

    static void Puffs(MeshBuilder mesh, Color hair) =>
        mesh.BothSides(() => mesh.Sphere(new(0.33f, -0.06f, -0.15f), 0.145f, hair, sides: 7));

    static void Ponytail(MeshBuilder mesh, Color hair)
    {
        using (mesh.At(new(0, -0.09f, -0.27f), Rotations.Euler(-112, 0, 0)))
        {
            mesh.Lathe([new(0.07f, 0), new(0.07f, 0.08f)], Palette.pink, sides: 6);
            // Starts inside the pink band, narrower and 0.01 below its top, so the join doesn't
            // show.
            mesh.Lathe([new(0.06f, 0.07f), new(0.125f, 0.17f), new(0.1f, 0.29f), new(0, 0.44f)], hair, sides: 6);
        }
    }

    static void Mop(MeshBuilder mesh, Color hair) =>
        mesh.Ellipsoid(new(0, -0.12f, -0.13f), new(0.34f, 0.17f, 0.25f), hair, sides: 8);
}
