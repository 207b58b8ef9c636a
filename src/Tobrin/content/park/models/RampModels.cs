namespace Tobrin.Content;

/// <summary>How one ramp looks: a building site while it is locked, then a grander model at each level.</summary>
abstract class RampModels
{
    const int LevelCount = 3;

    /// <summary>In the order of the ramps' indices.</summary>
    public static readonly RampModels[] all = [new QuarterPipeModels(), new HalfPipeModels(), new BowlModels()];

    protected RampModels(int index)
    {
        var shape = ParkSurface.ramps[index];
        paint = Finish.ramps[index];
        site = new Model("Building site", m => OnPlot(m, () => DrawSite(m)));
        levels =
        [
            .. Enumerable
                .Range(0, LevelCount)
                .Select(level => new Model($"Level {level}", m => OnPlot(m, () => Draw(m, level)))),
        ];

        void OnPlot(ModelBuilder m, Action draw)
        {
            using (m.At(shape.plot))
                draw();
        }
    }

    public Model site { get; }
    public Model[] levels { get; }

    // The price tags' places in the world.
    public abstract Vector3 lockedTagPosition { get; }
    public abstract Vector3 tagPosition { get; }

    /// <summary>The middle of the ramp on the ground, in the world.</summary>
    public abstract Vector3 middle { get; }

    protected Finish paint { get; }

    protected abstract void DrawSite(ModelBuilder m);

    protected abstract void Draw(ModelBuilder m, int level);

    /// <summary>What the ramps share: bare plywood first, then the theme's paint, then chequers and gold.</summary>
    protected void Dress(ModelBuilder m, RampWall wall, int level, int sheets)
    {
        if (level == 0)
        {
            wall.Plywood(sheets);
            wall.Deck(Palette.wood);
            wall.Coping(Palette.mist);
            using (m.In(paint))
            {
                wall.Body(Color.white);
                wall.Paint(Color.white, low: 0.8f, high: 0.9f, coat: 1);
            }
            return;
        }

        var trim = level == 1 ? Palette.white : Palette.gold;
        wall.Deck(level == 1 ? Palette.cream : Palette.white);
        wall.Coping(trim);
        wall.Trim(trim);
        if (level == 1)
            wall.Paint(Palette.white, low: 0.82f, high: 0.9f, coat: 1);
        else
        {
            wall.Chequer(Palette.white, Palette.ink, sheets * 3);
            wall.Body(Palette.navy);
        }
        using (m.In(paint))
        {
            wall.Paint(Color.white, high: level == 1 ? 1 : 0.78f);
            if (level == 1)
                wall.Body(Color.white.Darker(0.15f));
        }
    }

    protected static void Pinstripes(RampWall wall, int level)
    {
        var (color, outer, high) = level == 1 ? (Palette.white, 0.76f, 0.82f) : (Palette.navy, 0.95f, 0.76f);
        wall.Paint(color, -outer, -0.68f, high: high, coat: 1);
        wall.Paint(color, 0.68f, outer, high: high, coat: 1);
    }

    /// <summary>Arrows on the apron that lead riders in, between points of the plot.</summary>
    protected void Arrows(ModelBuilder m, Vector2 from, Vector2 to)
    {
        using (m.In(paint))
        using (m.At(from.AtHeight(0.004f), Rotations.Look((to - from).AtHeight(0))))
            for (float z = 0; z < Vector2.Distance(from, to); z += 0.4f)
                using (m.At(0, 0, z))
                    TrackModel.Chevron(m, Color.white);
    }
}
