/*
 * Draws the hats and hoods that a skin puts on a rider, each public method adding one of them to
 * the builder it is given. None of them opens the skull's space, so the caller has to have opened
 * it. Within it the hats work in a PushedBack scope held until the method returns, while Astronaut
 * and Dino start from Hood, which wraps the head without that tilt. Positions are relative to the
 * scopes open at that moment, so moving a part out of its using block moves it on the head.
 */
namespace Tobrin.Content;

/// <summary>What the skins put on a rider's head, modelled in the space of the skull.</summary>
static class Headgear
{
    const float HoodRadius = 0.375f;

    /// <summary>Hats sit well back, or they would hide the face from a camera that looks down.</summary>
    static MeshBuilder.Scope PushedBack(this MeshBuilder mesh) =>
        mesh.At(new(0, 0.075f, -0.02f), Rotations.Euler(-20, 0, 0));

    /// <summary>In greys, to be dyed.</summary>
    public static void Cap(MeshBuilder mesh)
    {
        using var hat = mesh.PushedBack();
        // Wider than the hair, whose dome has a radius of Heads.Radius + 0.036 = 0.336; a narrower
        // cap would let it through.
        mesh.Dome(Vector3.Zero, new(0.345f, 0.3f, 0.345f), Palette.white, sides: 12);
        mesh.Cone(new(0, 0.29f, 0), 0.055f, 0.045f, Palette.slate, sides: 6, smooth: true);
        // At 29 degrees up the dome's surface is about 0.333 from its centre, so 0.338 holds the
        // star just clear of it. The half turn makes z, which OnBall points down, point up.
        using (mesh.OnBall(0.338f, 0, 29))
        using (mesh.Turned(0, 180, 0))
            mesh.Patch(Outlines.Star(0.1f), 0, Palette.slate);
        // The peak is a lathed disc of radius 1, squashed by the scope to 0.235 by 0.23. Its rear
        // half stays buried in the dome.
        using (mesh.At(new(0, 0.035f, 0.32f), Rotations.Euler(-8, 0, 0), new(0.235f, 1, 0.23f)))
            mesh.Lathe([new(0, -0.02f), new(1, -0.015f), new(1, 0.01f), new(0, 0.03f)], Palette.steel, sides: 10);
    }

    public static void Helmet(MeshBuilder mesh)
    {
        using var hat = mesh.PushedBack();
        mesh.Dome(Vector3.Zero, new(0.36f, 0.32f, 0.36f), Palette.blue, sides: 12);
        mesh.Lathe([new(0.35f, -0.045f), new(0.375f, -0.02f), new(0.362f, 0.025f)], Palette.white, sides: 12);
        using (mesh.Turned(0, 90, 0))
            mesh.Extrude(Crest(), 0.09f, Palette.yellow, ends: Palette.gold);
        mesh.BothSides(() =>
            mesh.Tube(new(0.27f, -0.1f, 0), new(0.37f, -0.1f, 0), 0.11f, Palette.navy, sides: 6, endRadius: 0.08f)
        );

        // Nine points 18 degrees apart, from -66 to 78, alternate between notches at 0.33 and
        // teeth at 0.52. The last point, the centre, closes the fan inside the dome.
        static Vector2[] Crest() =>
            [
                .. Enumerable.Range(0, 9).Select(i => Outlines.Heading(-66 + i * 18) * (i % 2 == 0 ? 0.33f : 0.52f)),
                Vector2.Zero,
            ];
    }

    public static void Viking(MeshBuilder mesh)
    {
        using var hat = mesh.PushedBack();
        mesh.Lathe([new(0.34f, 0.03f), new(0.29f, 0.17f), new(0.17f, 0.28f), new(0, 0.35f)], Palette.steel);
        // The band hides the steel's lower edge at 0.03. Its own top edge, 0.32 at height 0.07,
        // ends just inside the steel, which is about 0.326 wide there, so no gap shows.
        mesh.Lathe([new(0.36f, -0.04f), new(0.365f, 0.05f), new(0.32f, 0.07f)], Palette.brown);
        mesh.Cone(new(0, 0.31f, 0), 0.06f, 0.12f, Palette.gold, sides: 5);
        (Vector3, float)[] horn =
        [
            (new(0.26f, 0.12f, 0), 0.11f),
            (new(0.44f, 0.17f, 0.02f), 0.098f),
            (new(0.54f, 0.34f, 0.06f), 0.068f),
            (new(0.5f, 0.56f, 0.11f), 0),
        ];
        // Each horn starts inside the steel and narrows to a radius of 0, which closes its tip.
        mesh.BothSides(() => mesh.Hose(horn, Palette.cream));
    }

    public static void Astronaut(MeshBuilder mesh)
    {
        Hood(mesh, Palette.white, rim: Palette.orange);
        mesh.BothSides(() =>
            mesh.Tube(new(0.33f, 0, -0.03f), new(0.43f, 0, -0.03f), 0.13f, Palette.orange, sides: 6, endRadius: 0.1f)
        );
        mesh.Bar(new(0.39f, 0.05f, -0.03f), new(0.42f, 0.46f, -0.1f), 0.02f, Palette.slate);
        mesh.Sphere(new(0.42f, 0.49f, -0.1f), 0.06f, Palette.red, sides: 5);
        using (mesh.OnBall(HoodRadius, 180, 80))
            mesh.Patch(Outlines.Star(0.14f), 0, Palette.blue);
    }

    public static void Crown(MeshBuilder mesh)
    {
        const int Points = 6;
        using var hat = mesh.PushedBack();
        using var raised = mesh.At(0, 0.1f, 0);
        mesh.Lathe([new(0.29f, -0.03f), new(0.315f, 0.02f), new(0.27f, 0.06f)], Palette.white, sides: 12);
        mesh.Dome(new(0, 0.06f, 0), new(0.25f, 0.17f, 0.25f), Palette.violet, sides: 8);
        for (int point = 0; point < Points; point++)
            using (mesh.Turned(0, point * 360f / Points, 0))
            {
                // The side corners lie 30 degrees off the middle, as 0.14 / 0.243 is about tan 30,
                // so that six sheets turned by 60 degrees meet edge to edge. Another number of
                // points needs other corners.
                mesh.Sheet(
                    Palette.gold,
                    new(0.14f, 0.04f, 0.243f),
                    new(0.165f, 0.18f, 0.286f),
                    new(0, 0.37f, 0.37f),
                    new(-0.165f, 0.18f, 0.286f),
                    new(-0.14f, 0.04f, 0.243f)
                );
                mesh.Sphere(new(0, 0.37f, 0.37f), 0.05f, Palette.yellow, sides: 4);
                // The sheet leans out by about 17 degrees, so a pitch of 108 stands the gem nearly
                // square on it.
                using (mesh.At(new(0, 0.15f, 0.278f), Rotations.Euler(108, 0, 0)))
                    mesh.Cone(Vector3.Zero, 0.05f, 0.035f, point % 2 == 0 ? Palette.red : Palette.sky, sides: 4);
            }
    }

    public static void Dino(MeshBuilder mesh)
    {
        Hood(mesh, Palette.green, rim: Palette.pine);
        // Past 90 degrees up, the row runs over the crown and down the back.
        foreach (float up in (float[])[80, 112, 144, 176])
            using (mesh.OnBall(HoodRadius - 0.03f, 0, up))
            using (mesh.Scaled(0.75f, 1, 1))
                mesh.Cone(Vector3.Zero, 0.135f, 0.24f, Palette.orange, sides: 4);
        mesh.BothSides(() =>
        {
            mesh.Sphere(new(0.18f, 0.31f, 0.15f), 0.095f, Palette.white, sides: 6);
            using (mesh.At(0.18f, 0.31f, 0.15f))
            using (mesh.OnBall(0.094f, 12, 22))
                mesh.Disc(Vector3.Zero, 0.046f, Palette.ink, sides: 6);
            // The -4 matches the tilt of the hood's opening, 86 being 4 short of 90, so the teeth
            // are spread about its axis.
            foreach (float across in (float[])[12, 38])
                using (mesh.Turned(-4, 0, 0))
                using (mesh.At(Vector3.Zero, Rotations.Euler(0, 0, across)))
                    mesh.Sheet(
                        Palette.white,
                        new(-0.05f, 0.25f, 0.265f),
                        new(0.05f, 0.25f, 0.265f),
                        new(0, 0.16f, 0.31f)
                    );
        });
    }

    /// <summary>A ball round the whole head, with a rimmed opening for the face.</summary>
    static void Hood(MeshBuilder mesh, Color shell, Color rim)
    {
        using var facing = mesh.Turned(86, 0, 0);
        var outline = Array.ConvertAll([180f, 148, 116, 84, 52], degrees => Outlines.Heading(degrees) * HoodRadius);
        // Rounding can leave the x of heading 180 slightly off zero; setting it closes the back of
        // the shell.
        mesh.Lathe([outline[0] with { X = 0 }, .. outline[1..]], shell, sides: 12);
        // Starts at the shell's last point, so the two join, and folds in to 0.23, which is inside
        // the skull.
        mesh.Lathe([outline[^1], new(0.265f, 0.27f), new(0.23f, 0.17f)], rim, sides: 12);
    }
}
