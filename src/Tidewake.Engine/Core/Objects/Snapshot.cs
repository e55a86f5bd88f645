using System.Buffers;

namespace Tidewake.Engine.Core;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] mItems;
    private readonly int mCount;

    public Snapshot(List<T> list)
    {
        mCount = list.Count;
        mItems = ArrayPool<T>.Shared.Rent(mCount);
        list.CopyTo(mItems);
    }

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => new ReadOnlySpan<T>(mItems, 0, mCount).GetEnumerator();

    public void Dispose() => ArrayPool<T>.Shared.Return(mItems, clearArray: true);
}
