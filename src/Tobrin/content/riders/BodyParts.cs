namespace Tobrin.Content;

/// <summary>The meshes that all riders share, in white and greys for a look to tint. Each has its joint at the origin.</summary>
static class BodyParts
{
    static readonly Color cloth = Color.white;
    static readonly Color trim = new(0.72f, 0.72f, 0.78f);

    /// <summary>A hooded top, from the hips up, facing +z.</summary>
    public static readonly Mesh torso = MeshBuilder.Build(
        "Torso",
        mesh =>
        {
            using (mesh.Scaled(1, 1, 0.82f))
            {
                mesh.Lathe([new(0, -0.07f), new(0.205f, -0.04f), new(0.22f, 0.03f)], trim, sides: 8);
                mesh.Lathe([new(0.22f, 0.03f), new(0.225f, 0.16f), new(0.19f, 0.33f), new(0, 0.42f)], cloth, sides: 8);
            }
            mesh.Ellipsoid(new(0, 0.32f, -0.14f), new(0.17f, 0.1f, 0.11f), trim, sides: 6);
            using (mesh.At(new(0, 0.17f, 0.176f), Rotations.Euler(86, 0, 0)))
            using (mesh.Turned(0, 180, 0))
                mesh.Patch(Outlines.Star(0.085f), 0, trim.Darker(0.15f));
        }
    );

    /// <summary>Hangs down from the shoulder.</summary>
    public static readonly Mesh sleeve = MeshBuilder.Build(
        "Sleeve",
        mesh => mesh.Lathe([new(0, -0.2f), new(0.088f, -0.19f), new(0.085f, 0), new(0, 0.07f)], cloth, sides: 6)
    );

    /// <summary>Hangs down from the elbow and ends in a fist.</summary>
    public static readonly Mesh forearm = MeshBuilder.Build(
        "Forearm",
        mesh =>
            mesh.Lathe(
                [new(0, -0.26f), new(0.07f, -0.23f), new(0.082f, -0.16f), new(0.052f, -0.1f), new(0.058f, 0.02f)],
                cloth,
                sides: 6
            )
    );

    /// <summary>Rises from the ankle with its knee bent towards +z. Poses squash and stretch it to reach the hip.</summary>
    public static readonly Mesh leg = MeshBuilder.Build(
        "Leg",
        mesh =>
        {
            var knee = new Vector3(0, Skeleton.LegLength * 0.52f, 0.085f);
            var hip = new Vector3(0, Skeleton.LegLength + 0.02f, 0);
            mesh.Hose([(Vector3.Zero, 0.08f), (knee, 0.104f), (hip, 0.11f)], cloth);
        }
    );

    /// <summary>Stands on its sole with the toes towards +z.</summary>
    public static readonly Mesh shoe = MeshBuilder.Build(
        "Shoe",
        mesh =>
        {
            using (mesh.At(new(0, 0, 0.045f), Quaternion.Identity, new(0.105f, 1, 0.17f)))
            {
                mesh.Lathe([new(0, 0), new(1, 0), new(1, 0.04f)], trim, sides: 7);
                mesh.Lathe([new(1, 0.04f), new(0.75f, 0.105f), new(0, 0.13f)], cloth, sides: 7);
            }
        }
    );
}
