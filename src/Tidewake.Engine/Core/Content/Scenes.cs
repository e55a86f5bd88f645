using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>
/// Loads scenes by name, at the start of a frame. See <see cref="SceneAttribute"/>. An asynchronous load runs
/// one builder a frame and keeps what they make asleep; it all wakes together when the scene takes over.
/// </summary>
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
            BuildNext(load);
            if (load.Progress < SceneLoad.ReadyProgress)
                return;
        }
        if (load.AllowActivation)
        {
            sLoads.Dequeue();
            Activate(load);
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

    private static void BuildNext(SceneLoad load)
    {
        var builders = load.Builders ??= BuiltInAssets.SceneBuilders(load.Name);
        if (load.BuildersRun < builders.Length)
            Build(load, builders[load.BuildersRun]);
        // Exactly the ready mark at the end, which the product need not reach.
        load.Progress =
            load.BuildersRun == builders.Length
                ? SceneLoad.ReadyProgress
                : SceneLoad.ReadyProgress * load.BuildersRun / builders.Length;
    }

    private static void Build(SceneLoad load, MethodInfo builder)
    {
        using (Dormancy.HoldingIn(load.Made))
        {
            sBuilding = load.Name;
            Log.Guard(() => BuiltInAssets.Run(builder, null), load.Name);
            sBuilding = null;
        }
        load.BuildersRun++;
    }

    private static void Activate(SceneLoad load)
    {
        var name = load.Name;
        if (!Exists(name))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }
        if (!load.IsAdditive)
        {
            var previous = ActiveName;
            // What the load built ahead sleeps, and belongs to the scene that now comes in.
            DestroyRoots(root => root.SceneName != null && !root.IsDormant);
            Log.Guard(() => Unloaded?.Invoke(previous));
            ActiveName = name;
            Time.BeginLevel();
        }
        var builders = load.Builders ??= BuiltInAssets.SceneBuilders(name);
        while (load.BuildersRun < builders.Length)
            Build(load, builders[load.BuildersRun]);
        Dormancy.Wake(load.Made);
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
