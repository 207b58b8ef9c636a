/*
 * Describes each move as a set of tracks, one for each moving part, which RiderAnimator bakes into
 * clips. A key is a time in seconds followed by three values, offsets for places such as hips and
 * feet, degrees for turns such as torso and arms, or by a single 0 for the neutral pose; an ease
 * may follow. Tracks begin and end neutral, which lets clips follow each other without a jump; a
 * full 360, as in the big air's spin, counts as neutral too. Keys run in order of time and stay
 * within the length given after the name, at which RiderAnimator places its end events.
 */
namespace Tobrin.Content;

/// <summary>What riders do with their bodies. Every move starts and ends in the easy riding stance.</summary>
static class RiderMoves
{
    /// <summary>
    /// Looks round and waves while standing. The head is turned by 0.5 and stays turned until 1.1,
    /// and meanwhile the back arm does the waving: it goes up to 85 degrees, then swings 105, 75,
    /// 105 at 0.6, 0.8 and 1 before it sinks. Keep those swings within the time that the head is
    /// turned, or the rider waves at nobody. Neither the feet nor the deck have a track here, so
    /// only the body moves above the board, the hips rising by no more than 0.05.
    /// </summary>
    public static Choreography Idle() =>
        new("Idle", 1.6f)
        {
            hips = new((0, 0), (0.4f, 0, 0.05f, 0), (0.8f, 0, 0.03f, 0), (1.2f, 0, 0.05f, 0), (1.6f, 0)),
            torso = new((0, 0), (0.4f, -10, 6, 0), (1.2f, -10, 10, 0), (1.6f, 0)),
            head = new((0, 0), (0.5f, 0, 55, 6), (1.1f, -6, 70, -6), (1.6f, 0)),
            frontArm = new((0, 0), (0.4f, -30, 0, -10), (1.2f, -32, 0, -10), (1.6f, 0)),
            backArm = new(
                (0, 0),
                (0.4f, 85, 0, 0),
                (0.6f, 105, 0, 10),
                (0.8f, 75, 0, 0),
                (1, 105, 0, 10),
                (1.2f, 80, 0, 0),
                (1.6f, 0)
            ),
        };

    /// <summary>A lazy weave, toe side and then heel side.</summary>
    public static Choreography Carve() =>
        new("Carve", 2.1f)
        {
            travel = new((0, 0), (0.6f, -0.14f, 0, 0), (1.5f, 0.14f, 0, 0), (2.1f, 0)),
            spin = new((0, 0), (0.3f, 0, -10, 0), (1.05f, 0, 14, 0), (1.8f, 0, -10, 0), (2.1f, 0)),
            hips = new((0, 0), (0.6f, 0.09f, -0.06f, 0), (1.05f, 0, 0.02f, 0), (1.5f, -0.1f, -0.06f, 0), (2.1f, 0)),
            torso = new((0, 0), (0.6f, 14, 12, 0), (1.5f, -8, -14, 0), (2.1f, 0)),
            head = new((0, 0), (0.6f, 0, 6, -8), (1.5f, 0, -8, 8), (2.1f, 0)),
            frontArm = new((0, 0), (0.7f, 28, -14, -10), (1.6f, 6, 30, 16), (2.1f, 0)),
            backArm = new((0, 0), (0.7f, 4, -20, 0), (1.6f, 36, 22, -10), (2.1f, 0)),
        };

    /// <summary>Sinks low with the arms out like wings, and swoops.</summary>
    public static Choreography LowCarve() =>
        new("Low carve", 1.7f)
        {
            travel = new((0, 0), (0.55f, 0.12f, 0, 0), (1.2f, -0.1f, 0, 0), (1.7f, 0)),
            spin = new((0, 0), (0.28f, 0, 9, 0), (0.88f, 0, -13, 0), (1.45f, 0, 8, 0), (1.7f, 0)),
            hips = new((0, 0), (0.5f, -0.1f, -0.11f, 0.03f), (1.2f, 0.03f, -0.12f, 0.04f), (1.7f, 0)),
            torso = new((0, 0), (0.5f, 8, -12, 10), (1.2f, 20, 6, -6), (1.7f, 0)),
            head = new((0, 0), (0.5f, 2, -10, 6), (1.2f, 2, 0, -6), (1.7f, 0)),
            frontArm = new((0, 0), (0.55f, 30, 0, -22), (1.25f, 46, -14, -22), (1.7f, 0)),
            backArm = new((0, 0), (0.55f, 56, -8, -28), (1.25f, 36, -18, -28), (1.7f, 0)),
        };

    /// <summary>Turns to the front and kicks off the ground twice with the back foot.</summary>
    public static Choreography Push() =>
        new("Push", 1.5f)
        {
            frontFoot = new((0, 0), (0.22f, 0, 0, -0.1f), (1.25f, 0, 0, -0.1f), (1.5f, 0)),
            backFoot = new(
                (0, 0),
                (0.16f, 0.3f, 0.05f, 0.3f),
                (0.28f, 0.36f, -0.185f, 0.42f),
                (0.48f, 0.36f, -0.185f, -0.05f, Ease.Linear),
                (0.58f, 0.34f, 0.03f, -0.16f, Ease.OutQuad),
                (0.76f, 0.35f, -0.02f, 0.38f),
                (0.84f, 0.36f, -0.185f, 0.42f),
                (1.04f, 0.36f, -0.185f, -0.05f, Ease.Linear),
                (1.18f, 0.3f, 0.1f, -0.16f, Ease.OutQuad),
                (1.42f, 0)
            ),
            hips = new(
                (0, 0),
                (0.16f, 0.08f, 0.01f, 0.06f),
                (0.38f, 0.14f, -0.11f, 0.07f),
                (0.68f, 0.12f, 0.01f, 0.09f),
                (0.94f, 0.14f, -0.11f, 0.07f),
                (1.22f, 0.08f, 0.02f, 0.08f),
                (1.5f, 0)
            ),
            torso = new(
                (0, 0),
                (0.22f, 0, -62, 0),
                (0.52f, 20, -54, 0),
                (0.78f, 0, -68, 0),
                (1.08f, 20, -54, 0),
                (1.5f, 0)
            ),
            head = new((0, 0), (0.25f, 2, -24, 0), (1.15f, 2, -24, 0), (1.5f, 0)),
            frontArm = new(
                (0, 0),
                (0.25f, 0, 60, 20),
                (0.55f, 0, -60, 0),
                (0.8f, 0, 60, 20),
                (1.1f, 0, -60, 0),
                (1.5f, 0)
            ),
            backArm = new(
                (0, 0),
                (0.25f, 6, -55, 0),
                (0.55f, 10, 65, 20),
                (0.8f, 6, -55, 0),
                (1.1f, 10, 65, 20),
                (1.5f, 0)
            ),
        };

    /// <summary>
    /// Crouches, jumps, and lets the board roll once beneath the feet. The hips sink at 0.08,
    /// before the travel leaves the ground at 0.1; it peaks at 0.85 up at 0.4 and lands at 0.7, its
    /// eases slowing the rise and quickening the fall. The board rolls from 0.18 to 0.58, while the
    /// feet are drawn up from 0.15 and are back only at 0.62, so they meet a deck that has stopped
    /// turning. The hips sink again at 0.76 to take the landing. Shift one of these times and the
    /// others have to follow.
    /// </summary>
    public static Choreography Kickflip() =>
        new("Kickflip", 0.9f)
        {
            travel = new((0.1f, 0), (0.4f, 0, 0.85f, 0, Ease.OutQuad), (0.7f, 0, Ease.InQuad)),
            deck = new((0.07f, 0), (0.16f, 0, 0.08f, 0), (0.36f, 0, -0.12f, 0), (0.58f, 0)),
            deckTilt = new((0.07f, 0), (0.18f, -30, 0, 0), (0.42f, 6, 0, 0), (0.68f, 0)),
            flip = new((0.18f, 0), (0.58f, 0, 0, 360)),
            frontFoot = new((0.15f, 0), (0.3f, -0.1f, 0.32f, 0.2f), (0.46f, 0, 0.33f, 0.1f), (0.62f, 0)),
            backFoot = new((0.15f, 0), (0.3f, 0, 0.33f, -0.06f), (0.46f, 0, 0.28f, -0.08f), (0.62f, 0)),
            hips = new(
                (0, 0),
                (0.08f, 0, -0.14f, 0, Ease.OutQuad),
                (0.2f, 0, 0.17f, 0),
                (0.42f, 0, 0.1f, 0),
                (0.68f, 0, 0.04f, 0),
                (0.76f, 0, -0.15f, 0, Ease.OutQuad),
                (0.9f, 0)
            ),
            torso = new((0, 0), (0.08f, 20, 0, 0), (0.24f, -8, -8, -8), (0.5f, 10, 6, 4), (0.76f, 22, 0, 0), (0.9f, 0)),
            head = new((0, 0), (0.3f, -4, 26, 0), (0.55f, 6, 30, 0), (0.78f, 12, 4, 0), (0.9f, 0)),
            frontArm = new(
                (0, 0),
                (0.08f, -26, 0, 0),
                (0.3f, 66, 0, -16),
                (0.62f, 54, 0, -10),
                (0.78f, -6, 16, 0),
                (0.9f, 0)
            ),
            backArm = new(
                (0, 0),
                (0.08f, -20, 0, 0),
                (0.3f, 76, 0, -20),
                (0.62f, 62, 0, -14),
                (0.78f, 0, 16, 0),
                (0.9f, 0)
            ),
        };

    /// <summary>Leans back against the board, which the trick tips onto its nose.</summary>
    public static Choreography LipStall() =>
        new("Lip stall", 0.5f)
        {
            hips = new((0, 0), (0.24f, 0, -0.08f, -0.06f, Ease.OutQuad), (0.5f, 0)),
            torso = new((0, 0), (0.24f, 6, 10, -16, Ease.OutQuad), (0.5f, 0)),
            head = new((0, 0), (0.26f, -10, 50, 0), (0.5f, 0)),
            frontArm = new((0, 0), (0.24f, 40, 0, -20, Ease.OutQuad), (0.5f, 0)),
            backArm = new((0, 0), (0.24f, 92, 0, -24, Ease.OutQuad), (0.5f, 0)),
        };

    /// <summary>A tucked spin with a grab, opening into a star before the landing.</summary>
    public static Choreography BigAir() =>
        new("Big air", 1.85f)
        {
            spin = new((0.05f, 0), (0.75f, -18, 190, 22, Ease.InQuad), (1.45f, 0, 360, 0, Ease.OutQuad)),
            deck = new((0.1f, 0), (0.42f, 0.1f, 0.12f, 0), (0.9f, 0.1f, 0.13f, 0), (1.2f, 0)),
            deckTilt = new((0.1f, 0), (0.45f, -16, 0, 26), (0.9f, -20, 0, 32), (1.25f, 0)),
            hips = new(
                (0, 0),
                (0.12f, 0, 0.07f, 0),
                (0.45f, -0.04f, -0.02f, 0),
                (0.9f, -0.04f, -0.02f, 0),
                (1.2f, 0, 0.08f, 0),
                (1.56f, 0, 0.04f, 0),
                (1.66f, 0, -0.16f, 0, Ease.OutQuad),
                (1.85f, 0)
            ),
            torso = new(
                (0, 0),
                (0.12f, -10, 0, 0),
                (0.45f, 26, 14, -10),
                (0.9f, 28, 14, -12),
                (1.2f, -16, 0, 0),
                (1.56f, 0),
                (1.68f, 24, 0, 0),
                (1.85f, 0)
            ),
            head = new((0, 0), (0.45f, 0, 50, 0), (0.9f, -6, 50, 0), (1.2f, -14, 36, 0), (1.68f, 10, 0, 0), (1.85f, 0)),
            frontArm = new(
                (0, 0),
                (0.4f, 80, -10, -20),
                (0.9f, 88, -14, -20),
                (1.2f, 72, 0, -24),
                (1.55f, 50, 0, -10),
                (1.7f, -4, 16, 0),
                (1.85f, 0)
            ),
            backArm = new(
                (0, 0),
                (0.12f, 50, 0, 0),
                (0.42f, -2, 70, -28),
                (0.9f, -2, 70, -28),
                (1.2f, 80, 0, -28),
                (1.55f, 56, 0, -14),
                (1.7f, 0, 16, 0),
                (1.85f, 0)
            ),
        };
}
