namespace Engine;

/// <summary>The app's one random generator.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random? source;

    static Random generator => source ??= new Random();

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => generator.Next(Steps + 1) / (float)Steps;

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Between(float min, float max) => Maths.Lerp(min, max, value);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="end"/>; min for an empty range.</summary>
    public static int Integer(int min, int end) => end <= min ? min : generator.Next(min, end);
}
