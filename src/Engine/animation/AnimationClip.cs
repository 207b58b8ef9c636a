namespace Engine;

/// <summary>
/// A movement of an object and its children, which are named by paths such as "Body/Head" ("" is the object itself).
/// Times are in seconds: <c>new AnimationClip("Punch", 0.3f).Scale("", (0, 1), (0.1f, 1.4f), (0.3f, 1))</c>.
/// </summary>
public sealed class AnimationClip : Asset
{
    internal readonly List<Track> tracks = [];
    internal readonly List<ClipEvent> events = [];

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (this.name, this.length, this.loops) = (name, length, loops);
    }

    public float length { get; }
    public bool loops { get; }

    public AnimationClip Position(string path, params Keyframe[] keys) => Position(path, new Curve(keys).At);

    public AnimationClip Position(string path, Func<float, Vector3> at) =>
        Add(path, AnimatedProperty.Position, time => at(time).AsVector4());

    /// <summary>The keys are Euler angles, and may lie whole turns apart.</summary>
    public AnimationClip Rotation(string path, params Keyframe[] keys)
    {
        var angles = new Curve(keys);
        return Rotation(path, time => Rotations.Euler(angles.At(time)));
    }

    public AnimationClip Rotation(string path, Func<float, Quaternion> at) =>
        Add(path, AnimatedProperty.Rotation, time => at(time).AsVector4());

    public AnimationClip Scale(string path, params Keyframe[] keys) => Scale(path, new Curve(keys).At);

    public AnimationClip Scale(string path, Func<float, Vector3> at) =>
        Add(path, AnimatedProperty.Scale, time => at(time).AsVector4());

    /// <summary>Fades the object's canvas group or, without one, its graphic.</summary>
    public AnimationClip Alpha(string path, params Keyframe[] keys)
    {
        var alpha = new Curve(keys);
        return Add(path, AnimatedProperty.Alpha, time => new Vector4(alpha.At(time).X));
    }

    /// <summary>Calls the <typeparamref name="T"/> on the animated object, if it has one, when play reaches a time.</summary>
    /// <param name="evenIfInterrupted">An animator that leaves for another clip still makes the call when it is due.</param>
    public AnimationClip Event<T>(float time, Action<T> call, bool evenIfInterrupted = false)
        where T : class
    {
        events.Add(new ClipEvent(time / length, evenIfInterrupted, Raise));
        return this;

        void Raise(SceneComponent player)
        {
            if (player.sceneObject.FindComponent<T>() is { } receiver)
                call(receiver);
        }
    }

    AnimationClip Add(string path, AnimatedProperty property, Func<float, Vector4> at)
    {
        tracks.Add(new Track(new Channel(path, property), length, at));
        return this;
    }
}

/// <param name="mark">The event's time as a fraction of its clip.</param>
sealed record ClipEvent(float mark, bool evenIfInterrupted, Action<SceneComponent> raise);
