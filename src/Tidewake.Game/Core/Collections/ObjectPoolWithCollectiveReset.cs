/*
 * Reuses objects by moving an index through a list that only grows. ResetAll sets the index back
 * to 0, after which New gives the same instances out again, so earlier references must be dropped
 * first.
 */
namespace Tidewake.Game.Core;

/// <summary>Plain objects that are all given back at once.</summary>
public class ObjectPoolWithCollectiveReset<T>(
    int initialBufferSize,
    Action<T>? resetAction = null,
    Action<T>? onetimeInitAction = null
)
    where T : class, new()
{
    private readonly List<T> mObjectList = new(initialBufferSize);
    private readonly Action<T>? mResetAction = resetAction;
    private readonly Action<T>? mOnetimeInitAction = onetimeInitAction;
    private int mNextAvailableIndex;

    public T New()
    {
        // The reset action runs at reuse, not in ResetAll; a new object gets the one-time action
        // instead.
        var isReused = mNextAvailableIndex < mObjectList.Count;
        if (!isReused)
            mObjectList.Add(new T());
        var item = mObjectList[mNextAvailableIndex++];
        (isReused ? mResetAction : mOnetimeInitAction)?.Invoke(item);
        return item;
    }

    public void ResetAll() => mNextAvailableIndex = 0;
}
