namespace QuillonTools.ECSGame;

/// <summary>One UTF-16 unit of a text that is stored on an entity.</summary>
public struct StringChar : IBufferElement
{
    public int charInt;
}

public static partial class ECSUtils
{
    public static EntityBuffer<T> AddBuffer<T>(this Entity entity)
        where T : struct, IBufferElement => manager.AddBuffer<T>(entity);

    public static EntityBuffer<T> GetBuffer<T>(this Entity entity)
        where T : struct, IBufferElement => manager.GetBuffer<T>(entity);

    public static void ModifyItem<T>(this EntityBuffer<T> items, int ind, RefAction<T> modify)
        where T : struct, IBufferElement
    {
        var copy = items[ind];
        modify(ref copy);
        items[ind] = copy;
    }

    public static int Count<T>(this EntityBuffer<T> buffer, Func<T, bool> predicate)
        where T : struct, IBufferElement
    {
        int count = 0;
        foreach (var item in buffer)
            if (predicate(item))
                count++;
        return count;
    }

    public static void AddString(this Entity e, string str)
    {
        e.AddBuffer<StringChar>();
        e.ChangeString(str);
    }

    public static void ChangeString(this Entity e, string str)
    {
        var units = e.GetBuffer<StringChar>();
        units.Clear();
        foreach (char unit in str)
            units.Add(new StringChar { charInt = unit });
    }

    public static void SetString(this Entity e, string str)
    {
        if (e.HasString())
            e.ChangeString(str);
        else
            e.AddString(str);
    }

    public static bool HasString(this Entity e) => e.HasComponent<StringChar>();

    public static string GetString(this Entity e) =>
        string.Concat(e.GetBuffer<StringChar>().Select(unit => (char)unit.charInt));
}
