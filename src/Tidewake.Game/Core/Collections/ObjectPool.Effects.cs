namespace Tidewake.Game.Core;

/// <summary>Copies of one effect, each taken back once its life has run out.</summary>
public class ObjectPool(SceneObject prefab)
{
    private readonly SceneObject mPrefabClass =
        prefab != null ? prefab : throw new ArgumentNullException(nameof(prefab));
    private readonly Queue<SceneObject> mFreeList = [];
    private readonly List<SceneObject> mToDeleteList = [];
    private readonly Dictionary<SceneObject, InstanceTime> mAllocatedList = new(ReferenceEqualityComparer.Instance);

    public Dictionary<SceneObject, InstanceTime> AllocatedObjects => mAllocatedList;

    /// <summary>Hands out an effect that follows a transform without becoming its child. A life of 0 never runs out.</summary>
    public SceneObject Allocate(Transform? parent, float life)
    {
        var effect = mFreeList.TryDequeue(out var free) ? free : EngineObject.Instantiate(mPrefabClass);
        if (parent != null)
        {
            var constraint = effect.GetOrAddComponent<ParentConstraint>();
            (constraint.Source, constraint.Weight, constraint.Enabled) = (parent, 1, true);
        }
        mAllocatedList[effect] = new(Time.Now, life);
        effect.SetActive(true);
        return effect;
    }

    public SceneObject Allocate(Vector3 position, float life)
    {
        var effect = Allocate(null, life);

        // A constraint left from an earlier use would pull it away from there.
        effect.GetComponent<ParentConstraint>()?.Enabled = false;
        effect.Transform.Position = position;
        return effect;
    }

    /// <summary>Takes back what has expired. The owner calls it now and then.</summary>
    public void Update() => FreeWhere(static time => time.Life > 0 && time.Life < Time.Now - time.StartTime);

    public void Free(SceneObject? effect)
    {
        if (effect == null)
            return;
        effect.SetActive(false);
        if (mAllocatedList.Remove(effect))
            mFreeList.Enqueue(effect);
    }

    public void FreeAll() => FreeWhere(static _ => true);

    /// <summary>Destroys what is handed out. The free effects stay.</summary>
    public void Clear()
    {
        foreach (var effect in mAllocatedList.Keys)
            EngineObject.Destroy(effect);
        mAllocatedList.Clear();
    }

    private void FreeWhere(Func<InstanceTime, bool> isDue)
    {
        foreach (var (effect, time) in mAllocatedList)
        {
            if (isDue(time))
                mToDeleteList.Add(effect);
        }
        foreach (var effect in mToDeleteList)
            Free(effect);
        mToDeleteList.Clear();
    }

    /// <summary>When an effect was handed out, in game time, and for how many seconds.</summary>
    public readonly record struct InstanceTime(float StartTime, float Life);
}
