namespace Tidewake.Game.Assets;

/// <summary>A stack of spare objects that only grows. Released objects are not reset.</summary>
public class Pool<T>
    where T : new()
{
    private const int Growth = 2;

    public static readonly Pool<T> Instance = new();

    private readonly Stack<T> mList = new();

    public Pool(int count = 4) => _AllocItem(count);

    public T Claim()
    {
        if (mList.Count < 1)
            _AllocItem(Growth);
        return mList.Pop();
    }

    public void Release(T item) => mList.Push(item);

    private void _AllocItem(int count)
    {
        for (var i = 0; i < count; i++)
            mList.Push(new T());
    }
}
