/*
 * Makes the loop in two parts: Surface returns a scene object whose mesh follows a spline, and
 * model holds the paint, kerbs, aprons and obstacles that Draw builds. Both take their course from
 * TrackLine, so they line up without sharing any state. Flat layers are kept apart by small
 * heights, with the aprons just below zero and the paint just above it. Outline samples the loop
 * at even distances, and Lines and Kerb rely on its default number of steps for their indices.
 */
using HcUtils;

namespace Tobrin.Content;

/// <summary>The loop with its kerbs, paint and obstacles, and the aprons that the ramps stand on.</summary>
static class TrackModel
{
    /// <summary>
    /// Must stay even: Kerb colours its stones by odd and even, and at the seam stone 87 is coral
    /// next to the white stone 0.
    /// </summary>
    const int Steps = 88;
    const float Edge = TrackLine.Width / 2;
    const float PaintHeight = 0.008f;

    public static readonly Model model = new("Track", Draw);

    /// <summary>The line that runs so far to the outside of the loop's middle.</summary>
    public static Vector2[] Outline(float offset, int steps = Steps) =>
        [.. Enumerable.Range(0, steps).Select(i => TrackLine.Beside(i * TrackLine.length / steps, offset))];

    /// <summary>The riding surface: a ribbon along a path that takes each bend in one curve.</summary>
    public static SceneObject Surface()
    {
        var arcs = TrackLine.arcs;
        List<SplineDone.Anchor> anchors = [];
        for (int i = 0; i < arcs.Count; i++)
        {
            var arc = arcs[i];
            // The neighbours wrap round, so the first arc is joined to the last by a straight
            // piece like the others.
            var (before, after) = (arcs[(i + arcs.Count - 1) % arcs.Count].end, arcs[(i + 1) % arcs.Count].begin);
            // With handles of this length a cubic strays from a quarter circle by less than a thousandth of its radius.
            float handle = 4f / 3 * MathF.Tan(arc.turn / 4) * arc.radius;
            // Handle A faces back along the path and handle B forward. At the arc's begin, A
            // therefore lies on the straight piece and B on the bend; at its end it is the other
            // way round.
            anchors.Add(Anchor(arc.begin, Third(arc.begin, before), arc.begin + Along(arc, arc.begin) * handle));
            anchors.Add(Anchor(arc.end, arc.end - Along(arc, arc.end) * handle, Third(arc.end, after)));
        }

        var path = new SplineDone
        {
            anchorList = anchors,
            closedLoop = true,
            normal = Vector3.UnitY,
        };
        var surface = new SceneObject("Track surface").With(
            path,
            new SplineMesh { meshWidth = TrackLine.Width },
            new MeshRenderer { material = Finish.track.materials[0] },
            new MaterialThemeSetter { materials = [.. Finish.track.materials] }
        );
        // Can only be set now, since the object that owns the transform is made from the path.
        path.pointParent = surface.transform;
        return surface;

        static SplineDone.Anchor Anchor(Vector2 point, Vector2 handleA, Vector2 handleB) =>
            new()
            {
                position = point.AtHeight(0),
                handleAPosition = handleA.AtHeight(0),
                handleBPosition = handleB.AtHeight(0),
            };

        // Handles a third of the way along keep a straight piece at one speed.
        static Vector2 Third(Vector2 from, Vector2 to) => from + (to - from) / 3;

        // Turns the spoke from the centre to the point by a quarter, (x, y) to (-y, x), which
        // gives the tangent: a point at (1, 0) from the centre yields (0, 1).
        static Vector2 Along(TrackLine.Arc arc, Vector2 point) =>
            new Vector2(arc.centre.Y - point.Y, point.X - arc.centre.X).normalized;
    }

    static void Draw(ModelBuilder m)
    {
        var middle = Outline(0);
        var aprons = Array.ConvertAll(ParkSurface.ramps, ramp => Outlines.Rounded(0.5f, ramp.apron));
        using (m.In(Finish.flat))
        {
            Lines(m, middle.AtHeight(PaintHeight));
            StartLine(m);
            // A stone's foot is 0.14 to either side of its line, so at 0.1 beyond the edge it
            // overlaps the riding surface by 0.04 and leaves no slit.
            Kerb(m, Outline(Edge + 0.1f), aprons);
            Kerb(m, Outline(-Edge - 0.1f), aprons);
            foreach (var apron in aprons)
                m.Ribbon(apron.AtHeight(-0.004f), 0.14f, Palette.white, closed: true);
        }
        using (m.In(Finish.concrete))
            foreach (var apron in aprons)
                m.Patch(apron, -0.008f, Color.white);

        ObstacleModels.Draw(m);
    }

    static void Lines(ModelBuilder m, Vector3[] middle)
    {
        float[] arrows = [7.2f, 18, 31.6f, 39.4f];
        foreach (float distance in arrows)
            using (m.At(TrackLine.At(distance)))
                for (int i = 0; i < 2; i++)
                    using (m.At(0, PaintHeight, i * 0.42f - 0.2f, scale: 1.4f))
                        Chevron(m, Palette.yellow);

        // Starts at 2 and stops at 84, which leaves the seam free for the start line and keeps the
        // two-point span inside the array.
        for (int i = 2; i + 2 < Steps; i += 2)
        {
            // The middle of the dash stands for all of it, so the margins below must also cover
            // half a dash.
            float distance = (i + 0.5f) * TrackLine.length / Steps;
            bool isTaken =
                (distance > Slalom.Start - 0.8f && distance < Slalom.End + 0.8f)
                || MathF.Abs(distance - Hump.rail.distance) < Hump.rail.foot + 0.6f
                || arrows.Any(arrow => MathF.Abs(distance - arrow) < 0.9f);
            if (!isTaken)
                m.Ribbon(middle.AsSpan(i, 2), 0.09f, Palette.cream);
        }
    }

    /// <summary>An arrowhead painted on the ground, pointing along +z.</summary>
    public static void Chevron(ModelBuilder m, Color color) =>
        m.BothSides(() =>
            m.Polygon(color, new(0, 0, 0), new(0, 0, 0.18f), new(0.32f, 0, -0.04f), new(0.32f, 0, -0.22f))
        );

    static void StartLine(ModelBuilder m)
    {
        // Six squares fill the width exactly: their centres run from -2.5 to 2.5 squares, and half
        // a square more reaches each edge.
        const float Square = TrackLine.Width / 6;
        using (m.At(TrackLine.At(0.45f)))
            for (int column = 0; column < 6; column++)
            for (int row = 0; row < 3; row++)
                m.Tile(
                    new((column - 2.5f) * Square, PaintHeight, (row - 1) * Square),
                    Square,
                    Square,
                    (column + row) % 2 == 0 ? Palette.white : Palette.ink
                );
    }

    /// <summary>Striped stones, left out where an apron joins the track.</summary>
    static void Kerb(ModelBuilder m, Vector2[] line, Vector2[][] aprons)
    {
        // Neighbouring stones share the point and the cross direction at their joint, so they meet
        // without a gap in bends too. For the last stone, Across asks TrackLine.At for the full
        // length, which has to mean the start again.
        for (int i = 0; i < Steps; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % Steps]);
            var color = i % 2 == 0 ? Palette.white : Palette.coral;
            var (right, nextRight) = (Across(i), Across(i + 1));
            // Tested at the stone's middle, so a stone is lowered as a whole or not at all. The
            // aprons must be in the same ground coordinates as the line.
            bool isLowered = aprons.Any(apron => Outlines.Contains(apron, (from + to) / 2));
            if (isLowered)
            {
                // Only the white stones leave a flat mark here; the coral ones become gaps through
                // which riders can roll.
                if (i % 2 == 0)
                    m.Ribbon([from.AtHeight(PaintHeight), to.AtHeight(PaintHeight)], 0.2f, color);
                continue;
            }

            Vector3[] near = Section(from, right),
                far = Section(to, nextRight);
            // Four points give three faces: a side, the top and the other side. The bottom is left
            // open, 0.04 below the ground.
            for (int k = 1; k < near.Length; k++)
                m.Polygon(color, near[k - 1], far[k - 1], far[k], near[k]);
        }

        Vector2 Across(int i) => TrackLine.At(i * TrackLine.length / Steps).DirectionToWorld(Vector2.UnitX);

        static Vector3[] Section(Vector2 point, Vector2 right) =>
            [
                (point - right * 0.14f).AtHeight(-0.04f),
                (point - right * 0.09f).AtHeight(0.09f),
                (point + right * 0.09f).AtHeight(0.09f),
                (point + right * 0.14f).AtHeight(-0.04f),
            ];
    }
}
