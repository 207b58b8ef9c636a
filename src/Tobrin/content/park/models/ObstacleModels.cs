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
        for (int cone = 0; cone < Slalom.Cones; cone++)
            using (
                m.At(TrackLine.Beside(Slalom.Start + cone * Slalom.Spacing, -0.22f * Slalom.SideAt(cone)).AtHeight(0))
            )
                TrafficCone(m);
    }

    public static void TrafficCone(ModelBuilder m)
    {
        m.Block(Vector3.Zero, new(0.42f, 0.05f, 0.42f), Palette.orange.Darker(0.12f));
        m.Lathe([new(0.17f, 0.05f), new(0.125f, 0.22f)], Palette.orange, sides: 8);
        m.Lathe([new(0.125f, 0.22f), new(0.085f, 0.38f)], Palette.white, sides: 8);
        m.Lathe([new(0.085f, 0.38f), new(0.04f, 0.55f), new(0, 0.55f)], Palette.orange, sides: 8);
    }

    static void Funbox(ModelBuilder m, Hump box)
    {
        var (edge, height, top, foot) = (box.width / 2, box.height, box.top, box.foot);
        m.Tile(new(0, height, 0), box.width, 2 * top, Palette.yellow);
        using (m.At(0, height + 0.01f, 0))
            m.Patch(Outlines.Star(0.48f), 0, Palette.white);
        foreach (float yaw in (float[])[0, 180])
            using (m.At(Vector3.Zero, yaw))
            {
                m.Polygon(
                    Palette.teal.Darker(0.1f),
                    new(edge, 0, -foot),
                    new(edge, height, -top),
                    new(edge, height, top),
                    new(edge, 0, foot)
                );
                m.Bar(new(-edge, height - 0.02f, top), new(edge, height - 0.02f, top), 0.05f, Palette.white);
                for (int stripe = 0; stripe < 5; stripe++)
                {
                    float x = (stripe - 2) * box.width / 5;
                    m.Ribbon(
                        [new(x, 0, -foot), new(x, height, -top)],
                        box.width / 5,
                        stripe % 2 == 0 ? Palette.teal : Palette.mint
                    );
                }
                ReadOnlySpan<Vector3> rim =
                [
                    new(edge, 0, -foot),
                    new(edge, height, -top),
                    new(edge, height, top),
                    new(edge, 0, foot),
                ];
                for (int i = 1; i < rim.Length; i++)
                    m.Bar(rim[i - 1], rim[i], 0.06f, Palette.white);
            }
    }

    static void Rail(ModelBuilder m, Hump rail)
    {
        const float Radius = 0.085f;
        float height = rail.height - Radius / 2;
        m.Capsule(new(0, height, -rail.top), new(0, height, rail.top), Radius, Palette.yellow);
        foreach (int end in (int[])[-1, 1])
        {
            m.Tube(new(0, height, end * rail.top), new(0, -Radius / 2, end * rail.foot), Radius, Palette.yellow);
            m.Tube(new(0, 0, end * 0.55f), new(0, height, end * 0.55f), 0.055f, Palette.white, sides: 6);
            m.Block(new(0, 0, end * 0.55f), new(0.5f, 0.04f, 0.2f), Palette.mist);
        }
        using (m.In(Finish.track))
            m.Patch(Outlines.RoundedRectangle(0.95f, 2 * rail.foot + 0.5f, 0.45f), 0.004f, Color.white.Darker(0.16f));
    }
}
