namespace Tobrin.Content;

/// <summary>
/// A rider's move, told as a few curves that each say how far something is from the easy riding stance. Baking works
/// out the joints, so the feet stay on the board and the legs reach the hips.
/// </summary>
sealed class Choreography(string name, float seconds)
{
    static readonly Curve still = new((0, 0));

    /// <summary>Carries rider and board together; it turns about the rider's middle.</summary>
    public Curve travel { get; init; } = still;
    public Curve spin { get; init; } = still;

    /// <summary>Carries the board and the feet.</summary>
    public Curve deck { get; init; } = still;
    public Curve deckTilt { get; init; } = still;

    /// <summary>Turns the board alone, under the feet.</summary>
    public Curve flip { get; init; } = still;
    public Curve frontFoot { get; init; } = still;
    public Curve backFoot { get; init; } = still;
    public Curve hips { get; init; } = still;

    /// <summary>Degrees: bowing, turning towards the tail, leaning towards the nose.</summary>
    public Curve torso { get; init; } = still;
    public Curve head { get; init; } = still;

    /// <summary>Degrees: raised sideways, swung forwards, bent at the elbow.</summary>
    public Curve frontArm { get; init; } = still;
    public Curve backArm { get; init; } = still;

    public AnimationClip Bake()
    {
        var middle = new Vector3(0, 0.6f, 0);
        var clip = new AnimationClip(name, seconds)
            .Position(Skeleton.Figure, time => travel.At(time) + middle - Turn(spin, time).Rotate(middle))
            .Rotation(Skeleton.Figure, time => Turn(spin, time))
            .Position(Skeleton.Board, DeckAt)
            .Rotation(Skeleton.Board, time => Turn(deckTilt, time) * Turn(flip, time))
            .Position(Skeleton.Torso, HipsAt)
            .Rotation(Skeleton.Torso, TorsoAt)
            .Rotation(Skeleton.Head, time => Quaternion.Conjugate(TorsoAt(time)) * Turn(head, time, new(-16, 28, 0)));
        BakeLeg(clip, Skeleton.front, frontFoot, toes: -14);
        BakeLeg(clip, Skeleton.back, backFoot, toes: 24);
        BakeArm(clip, Skeleton.front, frontArm, new(56, 8, 28));
        BakeArm(clip, Skeleton.back, backArm, new(50, -6, 34));
        return clip;
    }

    static Quaternion Turn(Curve angles, float time, Vector3 stance = default) =>
        Rotations.Euler(stance + angles.At(time));

    Vector3 DeckAt(float time) => new Vector3(0, Skeleton.DeckHeight, 0) + deck.At(time);

    Vector3 HipsAt(float time) => new Vector3(-0.04f, 0.6f, 0) + hips.At(time);

    Quaternion TorsoAt(float time) => Turn(torso, time, new(10, 72, 0));

    /// <param name="toes">Degrees from the way the torso faces.</param>
    void BakeLeg(AnimationClip clip, Skeleton.Side side, Curve foot, float toes)
    {
        var stance = new Vector3(-0.03f, Skeleton.DeckThickness / 2, -side.sign * 0.23f);
        clip.Position(side.shoe, SoleAt)
            .Rotation(side.shoe, ShoeAt)
            .Rotation(side.leg, time => Upright(AnkleToHip(time)))
            .Scale(side.leg, time => new Vector3(1, AnkleToHip(time).Length() / Skeleton.LegLength, 1));

        Vector3 SoleAt(float time) => DeckAt(time) + Turn(deckTilt, time).Rotate(stance + foot.At(time));

        Quaternion ShoeAt(float time) => Turn(deckTilt, time) * Rotations.Euler(0, 72 + torso.At(time).Y + toes, 0);

        // In the space of the shoe, which the leg hangs under.
        Vector3 AnkleToHip(float time)
        {
            var hip = HipsAt(time) + TorsoAt(time).Rotate(new(side.sign * Skeleton.HipReach, 0, 0));
            return Quaternion.Conjugate(ShoeAt(time)).Rotate(hip - SoleAt(time)) - Vector3.UnitY * Skeleton.AnkleHeight;
        }

        static Quaternion Upright(Vector3 up) => Rotations.Look(Vector3.Cross(Vector3.UnitX, up), up);
    }

    static void BakeArm(AnimationClip clip, Skeleton.Side side, Curve arm, Vector3 stance)
    {
        clip.Rotation(side.sleeve, time => Rotations.Euler(0, -side.sign * At(time).Y, side.sign * At(time).X))
            .Rotation(side.forearm, time => Rotations.Euler(-At(time).Z, 0, 0));

        Vector3 At(float time) => stance + arm.At(time);
    }
}
