namespace Engine;

/// <summary>
/// A value at a time, and the ease that leads up to it. It is written as a tuple: <c>(time, x, y, z)</c>, or
/// <c>(time, number)</c> for the same on every axis, each with an optional ease at the end.
/// </summary>
public readonly record struct Keyframe(float time, Vector3 value, Ease ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float time, float all) key) => new(key.time, new Vector3(key.all));

    public static implicit operator Keyframe((float time, float all, Ease ease) key) =>
        new(key.time, new Vector3(key.all), key.ease);

    public static implicit operator Keyframe((float time, float x, float y, float z) key) =>
        new(key.time, new Vector3(key.x, key.y, key.z));

    public static implicit operator Keyframe((float time, float x, float y, float z, Ease ease) key) =>
        new(key.time, new Vector3(key.x, key.y, key.z), key.ease);
}

/// <summary>Runs through keyframes, given in order of time, and is level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public Vector3 At(float time)
    {
        if (time <= keys[0].time)
            return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.time)
                return Vector3.Lerp(from.value, to.value, to.ease.At(Maths.InverseLerp(from.time, to.time, time)));
        }
        return keys[^1].value;
    }
}
