using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewake.Engine.Core;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
/// <remarks>
/// A short list, as most objects' components and children are, is held in the snapshot itself rather than in an array
/// borrowed from the shared pool: waking a copied page takes two snapshots an object.
/// </remarks>
public ref struct Snapshot<T>
{
    private const int HeldInPlace = 4;

    private readonly T[]? mItems;
    private readonly int mCount;
    private InPlace mInPlace;

    public Snapshot(List<T> list)
    {
        mCount = list.Count;
        if (mCount <= HeldInPlace)
        {
            CollectionsMarshal.AsSpan(list).CopyTo(mInPlace);
            return;
        }
        mItems = ArrayPool<T>.Shared.Rent(mCount);
        list.CopyTo(mItems);
    }

    [UnscopedRef]
    public readonly ReadOnlySpan<T>.Enumerator GetEnumerator() =>
        (
            mItems is null ? ((ReadOnlySpan<T>)mInPlace)[..mCount] : new ReadOnlySpan<T>(mItems, 0, mCount)
        ).GetEnumerator();

    public readonly void Dispose()
    {
        if (mItems is not null)
            ArrayPool<T>.Shared.Return(mItems, clearArray: true);
    }

    [InlineArray(HeldInPlace)]
    private struct InPlace
    {
        private T mFirst;
    }
}
