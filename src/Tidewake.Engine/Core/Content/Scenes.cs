namespace Tidewake.Engine.Core;

/// <summary>Loads scenes by name, at the start of a frame. See <see cref="SceneAttribute"/>.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> sLoads = [];
    private static string? sBuilding;

    /// <summary>Raised with the scene's name after its components woke and before they start.</summary>
    public static event Action<string>? Loaded;

    public static event Action<string>? Unloaded;

    public static string ActiveName { get; private set; } = "";
    public static bool IsLoading => sLoads.Count > 0;

    internal static HashSet<SceneObject> Roots { get; } = [];
    internal static string NameForNewObjects => sBuilding ?? ActiveName;

    public static bool Exists(string name) => BuiltInAssets.SceneBuilders(name).Length > 0;

    /// <summary>The scene is there in the next frame.</summary>
    public static void Load(string name, bool additive = false) =>
        LoadAsync(name, additive).Progress = SceneLoad.ReadyProgress;

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        sLoads.Enqueue(load);
        return load;
    }

    /// <summary>Destroys the objects that belong to a scene.</summary>
    public static void Unload(string name)
    {
        DestroyRoots(root => root.SceneName == name);
        Unloaded?.Invoke(name);
    }

    internal static void AdvanceLoads()
    {
        if (!sLoads.TryPeek(out var load))
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (load.AllowActivation)
        {
            sLoads.Dequeue();
            Activate(load.Name, load.IsAdditive);
            load.Progress = 1;
        }
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    internal static void Reset()
    {
        DestroyAll();
        Roots.Clear();
        sLoads.Clear();
        ActiveName = "";
    }

    private static void Activate(string name, bool isAdditive)
    {
        if (!Exists(name))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }
        if (!isAdditive)
        {
            var previous = ActiveName;
            DestroyRoots(root => root.SceneName != null);
            Log.Guard(() => Unloaded?.Invoke(previous));
            ActiveName = name;
            Time.BeginLevel();
        }
        using (Dormancy.UntilBuilt())
        {
            sBuilding = name;
            foreach (var builder in BuiltInAssets.SceneBuilders(name))
                Log.Guard(() => BuiltInAssets.Run(builder, null), name);
            sBuilding = null;
        }
        Log.Guard(() => Loaded?.Invoke(name));
    }

    private static void DestroyRoots(Func<SceneObject, bool> isDoomed)
    {
        foreach (var root in Roots.Where(isDoomed).OrderBy(root => root.InstanceId).ToList())
        {
            if (root.Transform.Parent == null)
                EngineObject.DestroyImmediate(root);
        }
    }
}
