/*
 * Builds the solid obstacles that TrackModel adds to its own model once the ground is painted.
 * Draw opens a space at each obstacle's place and calls its method there, so every shape is
 * modelled about its own origin. Places and sizes come from Hump and Slalom; TrackModel reads the
 * rail's and the slalom's values too, to keep its painted dashes clear of them.
 */
namespace Tobrin.Content;

/// <summary>The funbox, the rail and the cones that stand on the loop.</summary>
static class ObstacleModels
{
    public static void Draw(ModelBuilder m)
    {
        using (m.At(Hump.funbox.plot))
            Funbox(m, Hump.funbox);
        using (m.At(Hump.rail.plot))
            Rail(m, Hump.rail);
        // The minus sign puts each cone on the side opposite to the one SideAt gives for it.
        for (int cone = 0; cone < Slalom.Cones; cone++)
            using (
                m.At(
                    TrackLine
                        .Beside(Slalom.Start + cone * Slalom.Spacing, -Slalom.ConeOffset * Slalom.SideAt(cone))
                        .AtHeight(0)
                )
            )
                TrafficCone(m);
    }

    public static void TrafficCone(ModelBuilder m)
    {
        m.Block(Vector3.Zero, new(0.42f, 0.05f, 0.42f), Palette.orange.Darker(0.12f));
        // Each ring starts at the radius and height where the one below ends, 0.125 at 0.22 and
        // 0.085 at 0.38, so the colours meet without a gap.
        m.Lathe([new(0.17f, 0.05f), new(0.125f, 0.22f)], Palette.orange, sides: 8);
        m.Lathe([new(0.125f, 0.22f), new(0.085f, 0.38f)], Palette.white, sides: 8);
        m.Lathe([new(0.085f, 0.38f), new(0.04f, 0.55f), new(0, 0.55f)], Palette.orange, sides: 8);
    }

    static void Funbox(ModelBuilder m, Hump box)
    {
        // These two corners at +x and +z describe the whole box: Near mirrors them in z and Left
        // in x. The toe lies at the track's edge, so the slopes widen or narrow to its full width.
        var (lip, toe) = (
            new Vector3(box.width / 2, box.height, box.top),
            new Vector3(TrackLine.Width / 2, 0, box.foot)
        );
        m.Tile(new(0, box.height, 0), box.width, 2 * box.top, Palette.yellow);
        m.Patch(Outlines.Star(0.38f), box.height + 0.01f, Palette.coral);
        // A pass draws one flank, one slope and four of the eight white edges; the half turn
        // supplies the others.
        foreach (float yaw in (float[])[0, 180])
            using (m.At(Vector3.Zero, yaw))
            {
                m.Polygon(Palette.orange.Darker(0.25f), Near(toe), Near(lip), lip, toe);
                // Seen from above, only their shades tell the way up from the way down.
                m.Polygon(yaw == 0 ? Palette.orange.Darker(0.15f) : Palette.orange, Left(lip), Left(toe), toe, lip);
                // This stripe lies at -z, on the slope that the other pass fills.
                m.Ribbon([new(0, 0.01f, -box.foot), new(0, box.height + 0.01f, -box.top)], 0.12f, Palette.cream);
                foreach (
                    var (from, to) in ((Vector3, Vector3)[])
                        [(lip, Near(lip)), (lip, Left(lip)), (lip, toe), (Left(lip), Left(toe))]
                )
                    m.Bar(from, to, 0.05f, Palette.white);
            }

        static Vector3 Near(Vector3 corner) => corner with { Z = -corner.Z };

        static Vector3 Left(Vector3 corner) => corner with { X = -corner.X };
    }

    static void Rail(ModelBuilder m, Hump rail)
    {
        const float Radius = 0.085f;
        // The axis runs half of Radius below the hump's profile, on the level part and, through
        // the -Radius / 2 at the feet, down both slopes.
        float height = rail.height - Radius / 2;
        m.Capsule(new(0, height, -rail.top), new(0, height, rail.top), Radius, Palette.yellow);
        foreach (int end in (int[])[-1, 1])
        {
            m.Tube(new(0, height, end * rail.top), new(0, -Radius / 2, end * rail.foot), Radius, Palette.yellow);
            // The legs stand at a fixed 0.55, so rail.top must not be less, or they would stick
            // out above the slopes.
            m.Tube(new(0, 0, end * 0.55f), new(0, height, end * 0.55f), 0.055f, Palette.white, sides: 6);
            m.Block(new(0, 0, end * 0.55f), new(0.5f, 0.04f, 0.2f), Palette.mist);
        }
        using (m.In(Finish.track))
            m.Patch(Outlines.RoundedRectangle(0.95f, 2 * rail.foot + 0.5f, 0.45f), 0.004f, Color.white.Darker(0.16f));
    }
}
