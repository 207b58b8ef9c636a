namespace Tobrin.Content;

/// <summary>
/// Lays a level out round the park and keeps its things from standing in each other. Levels are round, so that what
/// travels through them only has to turn about <see cref="centre"/>.
/// </summary>
sealed class Landscape(ModelBuilder m, int seed)
{
    public const float GroundHeight = -0.03f;

    /// <summary>Far enough for the fog to hide the edge.</summary>
    public const float Horizon = 170;

    public static readonly Vector2 centre = new(0, 1.5f);

    readonly Random random = new(seed);
    readonly List<(Vector2 spot, float radius)> taken = [];

    /// <param name="bearing">Degrees clockwise from the top of the screen.</param>
    public static Vector2 Around(float bearing, float radius) => centre + Outlines.Heading(bearing) * radius;

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <param name="room">The radius that scattered things keep out of.</param>
    public void Put(
        Action<ModelBuilder> prop,
        Vector2 spot,
        float yaw = 0,
        float scale = 1,
        float room = 0.7f,
        float height = GroundHeight
    )
    {
        taken.Add((spot, room * scale));
        using (m.Standing(spot.AtHeight(height), yaw, scale))
            prop(m);
    }

    public void PutEach(Action<ModelBuilder> prop, float scale, params ReadOnlySpan<Vector2> spots)
    {
        foreach (var spot in spots)
            Put(prop, spot, Between(0, 360), scale * Between(0.9f, 1.1f));
    }

    /// <summary>Tries so many spots between two radii, and uses those that are free and <paramref name="allowed"/>.</summary>
    public void Scatter(
        Action<ModelBuilder> prop,
        int tries,
        (float from, float to) radii,
        float scale = 1,
        float room = 0.7f,
        Func<Vector2, bool>? allowed = null,
        Func<Vector2, float>? heightAt = null,
        float maxYaw = 180
    )
    {
        for (int i = 0; i < tries; i++)
        {
            var spot = Around(Between(0, 360), Between(radii.from, radii.to));
            float size = scale * Between(0.8f, 1.2f);
            if (IsFree(spot, room * size) && allowed?.Invoke(spot) != false)
                Put(prop, spot, Between(-maxYaw, maxYaw), size, room, heightAt?.Invoke(spot) ?? GroundHeight);
        }
    }

    /// <summary>A level ring about the centre.</summary>
    public void Ring(Finish finish, float inner, float outer, Color color, float height = GroundHeight, int sides = 60)
    {
        using (m.In(finish))
            m.Disc(centre.AtHeight(height), outer, color, sides, hole: inner);
    }

    /// <summary>Carries what is modelled in it round the centre, clockwise for a positive speed.</summary>
    public void Circling(float degreesPerSecond, Action draw)
    {
        using (m.At(centre.AtHeight(GroundHeight)))
        using (m.Turning(0, degreesPerSecond, 0))
            draw();
    }

    bool IsFree(Vector2 spot, float room)
    {
        bool isOnLoop =
            MathF.Abs(spot.X) < 5.95f + spot.Y * 0.05f + room && spot.Y > -8.8f - room && spot.Y < 8.1f + room;
        bool isOnHalfPipe = MathF.Abs(spot.X - 1.2f) < 3.6f + room && spot.Y > 0 && spot.Y < 12.2f + room;
        if (isOnLoop || isOnHalfPipe)
            return false;
        foreach (var (other, radius) in taken)
            if (Vector2.Distance(spot, other) < room + radius)
                return false;
        return true;
    }
}
