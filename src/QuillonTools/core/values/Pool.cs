namespace QuillonTools;

/// <summary>Parks items for reuse, and makes more when it runs out.</summary>
public class Pool<T>
{
    readonly Stack<T> inPool = [];
    readonly Func<T> create;

    public Pool(int startCount, Func<T> create)
    {
        this.create = create;
        for (int i = 0; i < startCount; i++)
            Return(Create());
    }

    /// <summary>How many have been made, parked or not.</summary>
    public int totalItemsCount { get; private set; }

    /// <summary>The item that was parked last, or else a new one.</summary>
    public T Get() => inPool.TryPop(out var item) ? item : Create();

    /// <summary>An item that is returned twice is handed out twice.</summary>
    public void Return(T item) => inPool.Push(item);

    public T Create()
    {
        totalItemsCount++;
        return create();
    }
}
