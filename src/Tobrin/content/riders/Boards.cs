/*
 * Builds the skateboards from one shared shape plus a few extras for each skin. Every skin calls
 * Board with its colours, and Board draws half a deck and one truck twice, the second time turned
 * by 180 degrees, so nose and tail are alike until a skin adds to one of them. Heights count from
 * the middle of the deck's thickness, not from the ground.
 */
namespace Tobrin.Content;

/// <summary>The skins' skateboards, centred on the middle of the deck with the nose towards +z.</summary>
static class Boards
{
    const float WheelRadius = 0.07f;
    const float Top = Skeleton.DeckThickness / 2;

    /// <summary>The deck's right edge from its middle to its kicked-up end.</summary>
    static readonly Vector3[] edge =
    [
        new(0.2f, 0, 0),
        new(0.2f, 0, 0.4f),
        new(0.17f, 0.045f, 0.55f),
        new(0.08f, 0.08f, 0.64f),
    ];

    public static void Street(MeshBuilder mesh) =>
        Board(mesh, Palette.ink, ends: Palette.red, underside: Palette.yellow, wheels: Palette.cream);

    public static void Racer(MeshBuilder mesh)
    {
        Board(mesh, Palette.blue, ends: Palette.yellow, underside: Palette.sky, wheels: Palette.yellow);
        // The stripe's length of 0.8 covers just the flat part, from -0.4 to 0.4 on the edge;
        // further out the deck kicks up and would hide it.
        mesh.Tile(new(0, Top + 0.004f, 0), 0.1f, 0.8f, Palette.white);
    }

    public static void Longship(MeshBuilder mesh)
    {
        Board(mesh, Palette.wood, ends: Palette.brown, underside: Palette.brown, wheels: Palette.steel);
        // The quarter turn makes the outline's x run towards the nose. The prow starts at 0.54,
        // short of the deck's tip at 0.64, so it grows out of the board.
        using (mesh.Turned(0, -90, 0))
            mesh.Extrude(
                [
                    new(0.54f, 0.04f),
                    new(0.66f, 0.06f),
                    new(0.73f, 0.2f),
                    new(0.85f, 0.22f),
                    new(0.84f, 0.3f),
                    new(0.66f, 0.36f),
                    new(0.63f, 0.2f),
                ],
                0.1f,
                Palette.red
            );
    }

    public static void Rocket(MeshBuilder mesh)
    {
        Board(mesh, Palette.white, ends: Palette.orange, underside: Palette.navy, wheels: Palette.sky);
        mesh.Tube(new(0, 0.13f, -0.46f), new(0, 0.14f, -0.68f), 0.06f, Palette.slate, sides: 6, endRadius: 0.1f);
        // The flame starts where the nozzle ends, with a radius of 0.08 inside the nozzle's 0.1,
        // so its open end needs no cap.
        mesh.Tube(
            new(0, 0.14f, -0.68f),
            new(0, 0.15f, -0.95f),
            0.08f,
            Palette.yellow,
            sides: 6,
            endRadius: 0,
            capped: false
        );
        mesh.BothSides(() =>
            mesh.Sheet(Palette.orange, new(0.19f, Top, -0.22f), new(0.36f, 0.08f, -0.62f), new(0.17f, 0.05f, -0.52f))
        );
    }

    public static void Royal(MeshBuilder mesh)
    {
        Board(mesh, Palette.violet, ends: Palette.gold, underside: Palette.gold, wheels: Palette.gold);
        mesh.Cone(new(0, 0.05f, 0.5f), 0.07f, 0.08f, Palette.red, sides: 4);
    }

    public static void Tail(MeshBuilder mesh)
    {
        Board(mesh, Palette.green, ends: Palette.lime, underside: Palette.yellow, wheels: Palette.orange);
        mesh.Tube(new(0, 0.06f, -0.5f), new(0, 0.24f, -0.98f), 0.11f, Palette.green, sides: 6, endRadius: 0);
        // Both spikes start inside the tail, which hides their bases. At z -0.74 the tail is
        // halfway along, with its axis at 0.15 and a radius of 0.055, so its top is near 0.205 and
        // the spike starts at 0.18.
        mesh.Cone(new(0, 0.14f, -0.58f), 0.065f, 0.16f, Palette.orange, sides: 4);
        mesh.Cone(new(0, 0.18f, -0.74f), 0.05f, 0.13f, Palette.orange, sides: 4);
    }

    static void Board(MeshBuilder mesh, Color deck, Color ends, Color underside, Color wheels)
    {
        foreach (float yaw in (float[])[0, 180])
            using (mesh.Turned(0, yaw, 0))
            {
                // The halves meet without a seam because the edge starts at z 0 with the same
                // width and height for both.
                HalfDeck(mesh, deck, ends, underside);
                Truck(mesh, wheels);
            }
    }

    static void HalfDeck(MeshBuilder mesh, Color deck, Color ends, Color underside)
    {
        var up = Vector3.UnitY * Top;
        for (int i = 1; i < edge.Length; i++)
        {
            var (near, far) = (edge[i - 1], edge[i]);
            // Only the first piece is flat and takes the deck's colour; the later ones rise to the
            // tip and take that of the ends.
            mesh.Polygon(i == 1 ? deck : ends, Left(near) + up, Left(far) + up, far + up, near + up);
            // The corners run the opposite way round from the top's, so that this face looks down.
            mesh.Polygon(underside, near - up, far - up, Left(far) - up, Left(near) - up);
            mesh.BothSides(() => mesh.Polygon(ends, near + up, far + up, far - up, near - up));
        }
        // Closes the tip, which the loop leaves open because it only draws faces between two edge
        // points.
        mesh.Polygon(ends, edge[^1] + up, Left(edge[^1]) + up, Left(edge[^1]) - up, edge[^1] - up);

        static Vector3 Left(Vector3 point) => point with { X = -point.X };
    }

    static void Truck(MeshBuilder mesh, Color wheels)
    {
        // The origin is DeckHeight above the ground, so this puts the axle one wheel radius above
        // it and the wheels just touch. The scope lasts to the end of the method and holds the
        // wheels too.
        using var axle = mesh.At(0, WheelRadius - Skeleton.DeckHeight, Skeleton.AxleReach);
        mesh.Bar(new(-0.15f, 0, 0), new(0.15f, 0, 0), 0.03f, Palette.steel);
        mesh.Bar(Vector3.Zero, new(0, 0.08f, -0.02f), 0.05f, Palette.slate);
        mesh.BothSides(() =>
        {
            // A lathe turns about y, so the quarter turn lays the wheel on its side, and its
            // heights become distances from the middle. The axle reaches 0.15 and so ends inside
            // the wheel, which starts at 0.12.
            using (mesh.Turned(0, 0, -90))
                mesh.Lathe(
                    [
                        new(0, 0.12f),
                        new(WheelRadius, 0.13f),
                        new(WheelRadius, Skeleton.WheelReach),
                        new(0, Skeleton.WheelReach),
                    ],
                    wheels,
                    sides: 8
                );
        });
    }
}
