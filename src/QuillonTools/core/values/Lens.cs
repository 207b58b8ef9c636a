using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace QuillonTools;

/// <summary>Pairs of partners of one type, each found by the other. Walking it yields both sides of every pair.</summary>
public class Lens<T> : IEnumerable<T>
    where T : notnull
{
    readonly Dictionary<T, T> dict = [];

    public Lens(params (T, T)[] items)
    {
        foreach (var (t1, t2) in items)
            Add(t1, t2);
    }

    public T this[T t] => dict[t];

    /// <summary>A value may be its own partner. One that has a partner already is refused, and nothing changes.</summary>
    public void Add(T t1, T t2)
    {
        if (dict.ContainsKey(t2))
            throw new ArgumentException($"{t2} already has a partner", nameof(t2));
        dict.Add(t1, t2);
        dict[t2] = t1;
    }

    public void Remove(T t)
    {
        if (dict.Remove(t, out var partner))
            dict.Remove(partner);
    }

    public IEnumerator<T> GetEnumerator() => dict.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Pairs of partners of two different types, each found by the other.</summary>
public class Lens<T1, T2> : IEnumerable<(T1, T2)>
    where T1 : notnull
    where T2 : notnull
{
    readonly Dictionary<T1, T2> T2ByT1 = [];
    readonly Dictionary<T2, T1> T1ByT2 = [];

    /// <summary>A value that comes twice is refused.</summary>
    public Lens(params (T1, T2)[] items)
    {
        foreach (var (t1, t2) in items)
        {
            T2ByT1.Add(t1, t2);
            T1ByT2.Add(t2, t1);
        }
    }

    public T2 this[T1 t1] => T2ByT1[t1];
    public T1 this[T2 t2] => T1ByT2[t2];

    /// <summary>Takes the place of any pair that either value was in.</summary>
    public void Add(T1 t1, T2 t2)
    {
        Remove(t1);
        Remove(t2);
        (T2ByT1[t1], T1ByT2[t2]) = (t2, t1);
    }

    public void Add(T2 t2, T1 t1) => Add(t1, t2);

    public void Remove(T1 t1, T2 t2)
    {
        T2ByT1.Remove(t1);
        T1ByT2.Remove(t2);
    }

    public void Remove(T1 t1)
    {
        if (TryGetValue(t1, out var t2))
            Remove(t1, t2);
    }

    public void Remove(T2 t2)
    {
        if (TryGetValue(t2, out var t1))
            Remove(t1, t2);
    }

    public bool TryGetValue(T1 t1, [MaybeNullWhen(false)] out T2 t2) => T2ByT1.TryGetValue(t1, out t2);

    public bool TryGetValue(T2 t2, [MaybeNullWhen(false)] out T1 t1) => T1ByT2.TryGetValue(t2, out t1);

    public IEnumerator<(T1, T2)> GetEnumerator() => T1ByT2.Select(pair => (pair.Value, pair.Key)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
