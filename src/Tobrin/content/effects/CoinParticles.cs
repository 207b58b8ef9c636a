/*
 * Makes the coin and gem meshes and the emitter that throws the reward's coins. The meshes and
 * their material are built once, when the class is first initialised, and are then shared. Build
 * uses the coin alone; GameInterface hands both meshes to MoneySoakEffect, which is why they are
 * public.
 */
namespace Tobrin.Content;

/// <summary>The coins of a reward, which burst out and hang in front of an orthographic camera whose view is 10 units high.</summary>
public static class CoinParticles
{
    /// <summary>For both meshes; they carry their own shading, so they shine alike in every theme.</summary>
    public static readonly Material material = new()
    {
        name = "Treasure",
        unlit = true,
        castsShadow = false,
    };

    public static readonly Mesh coin = MeshBuilder.Build("Coin", Coin);
    public static readonly Mesh gem = MeshBuilder.Build("Gem", Gem);

    /// <summary>The coins spread two units to each side, and as far towards and away from the camera.</summary>
    public static ParticleEmitter Build() =>
        new SceneObject("Coins") { layer = Layers.Coins }.Add(
            new ParticleEmitter
            {
                mesh = coin,
                material = material,
                realTime = true,
                maxParticles = 14,
                bursts = [new(14)],
                flat = true,
                startArea = new(0, 0, 1.5f),
                startSpeed = new(5, 13),
                startSize = new(0.58f, 0.72f),
                startLifetime = 6,
                spin = new(200, 380),
                spinAxis = new(0.25f, 1, 0),
                velocityLimit = new()
                {
                    enabled = true,
                    speed = 0.04f,
                    damping = 6.5f,
                },
                sizeOverLife = new((0, 0.2f), (0.05f, 1, Ease.OutBack)),
            }
        );

    /// <summary>
    /// Builds one half of the coin for each side. The turn by 90 or -90 degrees lays the upright
    /// lathe axis along the depth, so each pass makes one face and half of the rim.
    /// </summary>
    static void Coin(MeshBuilder mesh)
    {
        const int Sides = 20;
        var shade = Color.Hex(0xE08A12);
        foreach (float pitch in (float[])[90, -90])
            using (mesh.Turned(pitch, 0, 0))
            {
                // The rim rises to 0.08 and bevels from radius 0.5 to 0.46. The ring then runs in
                // to 0.37, and the wall drops to 0.05, which sinks the inner face by 0.03.
                // Neighbouring pieces share these radii and heights, so change them together or
                // gaps will open.
                mesh.Lathe([new(0.5f, 0), new(0.5f, 0.05f), new(0.46f, 0.08f)], shade, Sides);
                mesh.Disc(new(0, 0.08f, 0), 0.46f, Palette.yellow, Sides, hole: 0.37f);
                mesh.Lathe([new(0.37f, 0.08f), new(0.34f, 0.05f)], shade, Sides);
                mesh.Disc(new(0, 0.05f, 0), 0.34f, Palette.gold, Sides);
            }
        // Added once, outside the loop. Its depth of 0.17 is just more than the 0.16 between the
        // two raised rings, twice 0.08.
        mesh.Extrude(Outlines.Star(0.26f), 0.17f, shade, ends: Palette.yellow.Lighter(0.55f));
    }

    static void Gem(MeshBuilder mesh)
    {
        const int Facets = 6;
        for (int facet = 0; facet < Facets; facet++)
            using (mesh.Turned(0, facet * 360f / Facets, 0))
            {
                // The remainder is taken before the division, so the blend runs 0, 0.5, 1 and then
                // repeats. Opposite facets, such as 0 and 3, get the same colour.
                var color = Color.Lerp(Palette.violet, Palette.pink, facet % 3 / 2f);
                // Both corners lie 0.5 from the axis, since 0.25² + 0.433² is about 0.25, and are
                // 60 degrees apart. Six turns therefore close the ring with no gap; another number
                // of facets needs other corners.
                var (left, right) = (new Vector3(-0.25f, 0.14f, -0.433f), new Vector3(0.25f, 0.14f, -0.433f));
                var (topLeft, topRight) = ((left * 0.58f) with { Y = 0.38f }, (right * 0.58f) with { Y = 0.38f });
                // The three polygons are the lower point, the sloping shoulder and a slice of the
                // flat top. Their corners run the same way round as seen from outside, and
                // reversing one would turn its face against the others.
                mesh.Polygon(color, left, right, new(0, -0.48f, 0));
                mesh.Polygon(color.Lighter(0.4f), left, topLeft, topRight, right);
                mesh.Polygon(Palette.white, topLeft, new(0, 0.38f, 0), topRight);
            }
    }
}
