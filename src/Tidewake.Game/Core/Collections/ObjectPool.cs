/*
 * Hands out copies of a template component and takes them back for reuse, moving each between a
 * free queue and a list of those in use. Allocate makes a copy only when the queue is empty; Free
 * switches an object off and queues it.
 */
namespace Tidewake.Game.Core;

/// <summary>Copies of one template component; the one freed first is handed out first.</summary>
public class ObjectPool<T>(T template)
    where T : Component
{
    private readonly T mPrefabClass = template ?? throw new ArgumentNullException(nameof(template));
    private readonly Queue<T> mFreeList = [];
    private readonly List<T> mAllocatedList = [];

    public List<T> AllocatedObjects => mAllocatedList;

    public T Allocate(Transform? parent = null)
    {
        var item = mFreeList.Count > 0 ? mFreeList.Dequeue() : EngineObject.Instantiate(mPrefabClass, parent);
        // Without a parent, a reused item stays under its earlier one.
        if (parent != null)
        {
            item.Transform.SetParent(parent, keepWorldPose: false);
            item.Transform.SetAsLastSibling();
        }
        mAllocatedList.Add(item);
        item.SceneObject.SetActive(true);
        return item;
    }

    public void Free(T? item)
    {
        // Removal comes before the null check because FreeAll loops until the list is empty, so
        // each call must shrink it.
        var wasAllocated = mAllocatedList.Remove(item!);
        if (item == null)
        {
            Log.Info("ObjectPool.Free null");
            return;
        }
        // An item that is not in the list is switched off but not queued, so freeing it twice in a
        // row queues it once.
        item.SceneObject.SetActive(false);
        if (wasAllocated)
            mFreeList.Enqueue(item);
    }

    public void FreeAll()
    {
        while (mAllocatedList.Count > 0)
            Free(mAllocatedList[0]);
    }

    /// <summary>Destroys the objects that are handed out; the free ones stay.</summary>
    public void Clear()
    {
        foreach (var item in mAllocatedList)
            EngineObject.Destroy(item.SceneObject);
        mAllocatedList.Clear();
    }
}
