namespace QuillonTools.ECSGame;

/// <summary>Arithmetic on timed processes.</summary>
public static class DurableProcessUtils
{
    public static void Tick<T>(this ref T p, float deltaTime)
        where T : struct, IDurableProcess => p.elapsed += p.speed * deltaTime;

    /// <summary>A fresh process as long as both together.</summary>
    public static DurableProcess Add(this DurableProcess p1, DurableProcess p2) =>
        DurableProcess.Create(p1.duration + p2.duration);

    /// <summary>The current one of so many equal loops.</summary>
    public static DurableProcess SplitLoops(this DurableProcess p, int loops)
    {
        float loop = p.duration / loops;
        return DurableProcess.Create(loop, p.elapsed % loop);
    }

    public static DurableProcess SpeedUp(this DurableProcess p, float speedMul) =>
        p with
        {
            speed = p.speed * speedMul,
        };

    /// <summary>A fresh process that plays animations of these lengths one after another.</summary>
    public static DurableProcess Join(params int[] frameCounts) =>
        Sprites.CreateAnimProcess(frameCounts.Sum(), speed: 1);

    /// <summary>One of the stretches that share the process in proportion to their frame counts.</summary>
    public static DurableProcess Split(this DurableProcess p, int ind, params int[] frameCounts)
    {
        float sum = frameCounts.Sum();
        int before = frameCounts.Take(ind).Sum();
        float start = before / sum;
        float duration = p.duration * ((before + frameCounts[ind]) / sum - start);
        return DurableProcess.Create(duration, MathF.Max(0, MathF.Min(p.duration * (p.progress - start), duration)));
    }

    public static DurableProcess WithProgress(this DurableProcess p, float progress) => p with { progress = progress };
}
