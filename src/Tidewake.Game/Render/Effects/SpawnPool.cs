/*
 * Spawn takes a waiting instance from the pool of the template's name or creates one, places and
 * activates it, and then tells its IPooled listeners. Despawn tells them, deactivates the instance
 * and puts it back for the next Spawn. Each PrefabPool holds its waiting instances, while mOwners
 * remembers which pool an instance returns to and mSpawned which ones are out.
 */
namespace Tidewake.Game.Render;

/// <summary>Hands out instances of templates and takes them back for reuse.</summary>
public sealed class SpawnPool : Component
{
    /// <summary>Where the templates lie that can be spawned by name without having been registered.</summary>
    public string? TemplateFolder;

    private readonly Dictionary<string, PrefabPool> mPrefabPools = [];
    private readonly Dictionary<Transform, PrefabPool> mOwners = [];
    private readonly HashSet<Transform> mSpawned = [];
    private readonly Stack<List<IPooled>> mSpareLists = [];
    private Transform? mStore;

    public IReadOnlyDictionary<string, PrefabPool> PrefabPools => mPrefabPools;

    // Inactive, so that a new instance wakes only at its first spawn, where it belongs.
    private Transform Store
    {
        get
        {
            if (mStore != null)
                return mStore;
            mStore = SceneObject.Under(Transform, "Store").Transform;
            mStore.SceneObject.SetActive(false);
            return mStore;
        }
    }

    public void CreatePrefabPool(PrefabPool pool)
    {
        // Throws if the name is taken, even by a pool that Spawn made on demand, so register a
        // template before its first spawn.
        mPrefabPools.Add(pool.Prefab.Name, pool);
        if (pool.PreloadAmount > 0)
            StartRoutine(Preload(pool));
    }

    public bool IsSpawned(Transform instance) => mSpawned.Contains(instance);

    /// <exception cref="KeyNotFoundException">There is no template of that name.</exception>
    public SceneObject Template(string name)
    {
        if (mPrefabPools.TryGetValue(name, out var pool))
            return pool.Prefab;
        // The name is appended as it is, so the folder has to end with its own separator. What is
        // loaded here is not registered; Spawn does that.
        return (TemplateFolder == null ? null : LocalResources.Load(TemplateFolder + name) as SceneObject)
            ?? throw new KeyNotFoundException($"The pool has no template named '{name}'.");
    }

    /// <summary>Without a parent the instance lies under the pool itself.</summary>
    public Transform Spawn(SceneObject prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        // Only the name is compared: a different template of the same name yields instances of the
        // registered one. A pool whose template is gone is replaced.
        if (!mPrefabPools.TryGetValue(prefab.Name, out var pool) || pool.Prefab == null)
            mPrefabPools[prefab.Name] = pool = new(prefab);
        var instance = Take(pool);
        instance.SetParent(parent != null ? parent : Transform, keepWorldPose: false);
        // Clears any scale left from earlier use.
        instance.LocalScale = pool.Prefab.Transform.LocalScale;
        instance.SetPose(position, rotation);
        // Comes before activation and notification, so that code run by either already finds the
        // instance spawned and may despawn it.
        mSpawned.Add(instance);
        instance.SceneObject.SetActive(true);
        Notify(instance, static (listener, self) => listener.OnSpawned(self));
        return instance;
    }

    public void Despawn(Transform instance, Transform? parent = null)
    {
        // Removal doubles as the check: a second despawn fails here, which keeps one instance from
        // waiting twice and going to two callers.
        if (instance == null || !mSpawned.Remove(instance))
        {
            Log.Warning($"{instance?.Name} is not out of the pool and cannot be despawned.");
            return;
        }
        Notify(instance, static (listener, self) => listener.OnDespawned(self));
        instance.SceneObject.SetActive(false);
        // Without a parent the instance stays attached where it was, and can be destroyed along
        // with that object.
        if (parent != null)
            instance.SetParent(parent);
        mOwners[instance].Waiting.Push(instance);
    }

    private IEnumerator Preload(PrefabPool pool)
    {
        var frames = pool.PreloadTime ? Math.Max(1, pool.PreloadFrames) : 1;
        for (int frame = 1, made = 0; frame <= frames && pool.Prefab != null; frame++)
        {
            // The target is a running total, so rounding loses nothing: 5 instances over 2 frames
            // are made as 2, then 3.
            for (; made < pool.PreloadAmount * frame / frames; made++)
                pool.Waiting.Push(Create(pool));
            yield return null;
        }
    }

    // A waiting instance may have gone down with the object that it was last attached to.
    private Transform Take(PrefabPool pool)
    {
        while (pool.Waiting.TryPop(out var instance))
        {
            if (!instance.IsDestroyed)
                return instance;
            // Forgets the destroyed instance, which mOwners would otherwise hold on to.
            mOwners.Remove(instance);
        }
        return Create(pool);
    }

    private Transform Create(PrefabPool pool)
    {
        var instance = Instantiate(pool.Prefab, Store);
        // Its own switch is off too, so that leaving the inactive store for an active parent does
        // not wake it before Spawn has posed it.
        instance.SetActive(false);
        mOwners[instance.Transform] = pool;
        return instance.Transform;
    }

    private void Notify(Transform instance, Action<IPooled, SpawnPool> tell)
    {
        // A listener may spawn or despawn in turn and so re-enter this method; each level
        // therefore works on a list of its own. Collecting first also lets listeners change the
        // hierarchy without disturbing the loop.
        var listeners = mSpareLists.TryPop(out var spare) ? spare : [];
        Collect(instance, listeners);
        foreach (var listener in listeners)
            tell(listener, this);
        listeners.Clear();
        mSpareLists.Push(listeners);
    }

    // Other pooled instances that ride on this one have lives of their own.
    private void Collect(Transform node, List<IPooled> listeners)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPooled listener)
                listeners.Add(listener);
        }
        foreach (var child in node.Children)
        {
            // Skips the whole branch below a pooled child, whether that child is spawned or
            // waiting.
            if (!mOwners.ContainsKey(child))
                Collect(child, listeners);
        }
    }
}
