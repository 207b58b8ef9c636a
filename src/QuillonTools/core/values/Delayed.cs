namespace QuillonTools;

/// <summary>A value as it was some scaled seconds ago.</summary>
public class Delayed<T>(float delay)
{
    public float delay = delay;

    readonly Queue<(float time, T value)> values = [];

    /// <summary>The oldest value set within the delay, or else the newest. Reading it forgets the older ones.</summary>
    public T? value
    {
        get
        {
            while (values.Count > 1 && values.Peek().time < Clock.time - delay)
                values.Dequeue();
            return values.TryPeek(out var oldest) ? oldest.value : default;
        }
    }

    public void SetCurrValue(T value) => values.Enqueue((Clock.time, value));
}
