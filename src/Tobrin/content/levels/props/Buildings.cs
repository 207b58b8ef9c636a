/*
 * Models town buildings from stacked blocks, with flat panels laid just in front of the walls as
 * windows and doors. A building draws its walls first, then repeats the details of one side under
 * yaws of 0, 90, 180 and 270 degrees, and moves up to the wall top for its roof. Gable and
 * RoofSlabs are also used by the chalets in Alpine, so a change to their shape shows there too.
 */
namespace Tobrin.Content;

/// <summary>Town buildings. Fronts face -z.</summary>
static class Buildings
{
    const float Storey = 1.25f;

    static readonly Color glass = Color.Hex(0x6FA8E0);

    /// <summary>A shop with flats above it, under a pitched roof or a flat one.</summary>
    public static void Shop(ModelBuilder m, int storeys, Color walls, Color accent, Color? pitchedRoof)
    {
        var size = new Vector3(3.3f, 0.35f + storeys * Storey, 2.8f);
        m.Block(Vector3.Zero, size, walls);
        // Things on the front are layered by distance: frame 0.01 and glass 0.02 before the wall,
        // so that they don't share a plane.
        float front = -size.Z / 2;
        m.Panel(new(-0.45f, 0.7f, front - 0.01f), 1.9f, 0.95f, Palette.white);
        m.Panel(new(-0.45f, 0.7f, front - 0.02f), 1.72f, 0.78f, glass);
        m.Panel(new(1.05f, 0.55f, front - 0.01f), 0.62f, 1.1f, accent.Darker(0.2f));
        Street.Awning(m, new(0, 1.55f, front), 3, 0.65f, accent);
        // The front starts at storey 1, as the shop window and door fill its ground floor. Odd
        // sides are 2.8 wide instead of 3.3 and lie size.X / 2 from the middle, hence two windows
        // and the other distance.
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
                for (int storey = side == 0 ? 1 : 0; storey < storeys; storey++)
                    WindowRow(
                        m,
                        0.95f + storey * Storey,
                        -(side % 2 == 0 ? size.Z : size.X) / 2,
                        count: side % 2 == 0 ? 3 : 2
                    );

        using (m.At(0, size.Y, 0))
            if (pitchedRoof is { } tiles)
            {
                // Gable runs its ridge along z. The quarter turn lays it along the shop front, so
                // width and depth are passed the other way round.
                using (m.At(Vector3.Zero, yaw: 90))
                    Gable(m, size.Z, size.X, rise: 1.1f, walls, tiles, overhang: 0.12f);
                m.Block(new(0.9f, 0.4f, 0.4f), new(0.4f, 1, 0.4f), Palette.cream, top: Palette.slate);
            }
            else
                FlatRoof(m, size, walls);
    }

    public static void Tower(ModelBuilder m, int storeys, Color walls)
    {
        var size = new Vector3(3.8f, 0.4f + storeys * Storey, 3.8f);
        m.Block(Vector3.Zero, size, walls);
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
            {
                for (int storey = 0; storey < storeys; storey++)
                    m.Panel(new(0, 0.9f + storey * Storey, -1.92f), 3.1f, 0.62f, glass.Lighter(0.15f));
                // Wall-coloured strips in front of the glass cut each 3.1 wide band into three
                // panes of about 0.88, at all storeys at once.
                m.BothSides(() => m.Panel(new(0.55f, size.Y / 2, -1.94f), 0.22f, size.Y, walls));
            }
        using (m.At(0, size.Y, 0))
            FlatRoof(m, size, walls);
    }

    public static void ClockTower(ModelBuilder m, Color walls, Color roof)
    {
        m.Block(Vector3.Zero, new(2, 3.4f, 2), walls);
        m.Block(new(0, 3.4f, 0), new(2.3f, 0.18f, 2.3f), Palette.white);
        m.Block(new(0, 3.58f, 0), new(1.9f, 1.5f, 1.9f), walls);
        // The taper draws the block in almost to a point at 7.28, where the gold ball covers the
        // tip.
        m.Block(new(0, 5.08f, 0), new(2.4f, 2.2f, 2.4f), roof, taper: 0.02f);
        m.Sphere(new(0, 7.3f, 0), 0.16f, Palette.gold, sides: 6);
        m.Panel(new(0, 0.65f, -1.01f), 0.9f, 1.3f, Palette.brown);
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
            {
                WindowRow(m, 2.3f, -1, count: 1);
                // The upper wall is at 0.95, so the dial stands out by 0.05 and its flat end is at
                // -1. The hands lie 0.02 before that and cross at its middle.
                m.Tube(new(0, 4.3f, -0.9f), new(0, 4.3f, -1), 0.6f, Palette.white, sides: 12);
                m.Panel(new(0, 4.48f, -1.02f), 0.09f, 0.45f, Palette.ink);
                m.Panel(new(0.14f, 4.3f, -1.02f), 0.34f, 0.09f, Palette.ink);
            }
    }

    /// <summary>A pitched roof whose ridge runs along z, with the wall under either end.</summary>
    public static void Gable(
        ModelBuilder m,
        float width,
        float depth,
        float rise,
        Color walls,
        Color roof,
        float overhang
    )
    {
        m.Extrude([new(-width / 2, 0), new(0, rise), new(width / 2, 0)], depth, walls);
        RoofSlabs(m, width, depth, rise, roof, overhang, thickness: 0.16f);
    }

    public static void RoofSlabs(
        ModelBuilder m,
        float width,
        float depth,
        float rise,
        Color color,
        float overhang,
        float thickness
    )
    {
        // Carries the slope on past the wall, so the eave drops as it goes out. For a chalet, with
        // width 2.8, rise 1.15 and overhang 0.34, it ends at x = 1.74 and y = -0.28. The width
        // must not be zero.
        var eave = new Vector2(width / 2 + overhang, -overhang * 2 * rise / width);
        var (ridge, up, mirror) = (new Vector2(0, rise), new Vector2(0, thickness), new Vector2(-1, 1));
        // The thickness is measured straight up, not across the slope, so a second roof raised by
        // that much lies flush on the first.
        m.Extrude([eave * mirror, eave * mirror + up, ridge + up, eave + up, eave, ridge], depth + 2 * overhang, color);
    }

    static void FlatRoof(ModelBuilder m, Vector3 size, Color walls)
    {
        m.Block(Vector3.Zero, new(size.X + 0.2f, 0.22f, size.Z + 0.2f), Palette.white);
        // Lies 0.01 above the white slab and is 0.5 smaller, which leaves a border of 0.25 on each
        // side.
        m.Tile(new(0, 0.23f, 0), size.X - 0.3f, size.Z - 0.3f, Color.Lerp(walls, Palette.steel, 0.55f));
        m.Block(new(0.6f, 0.22f, 0.3f), new(1, 0.5f, 0.8f), Palette.mist);
        m.Cylinder(new(-0.8f, 0.22f, -0.3f), 0.25f, 0.35f, Palette.slate, sides: 6);
    }

    static void WindowRow(ModelBuilder m, float y, float z, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres the row with windows one unit apart: three stand at -1, 0 and 1, two at -0.5
            // and 0.5, and one at 0.
            float x = i - (count - 1) / 2f;
            m.Panel(new(x, y, z - 0.01f), 0.66f, 0.82f, Palette.white);
            m.Panel(new(x, y + 0.02f, z - 0.02f), 0.5f, 0.62f, glass);
        }
    }
}
