namespace Tidewake.Game.Assets;

/// <summary>An open bundle. It compares equal to null once it has been unloaded.</summary>
public abstract class AssetBundle : Asset
{
    private static readonly List<AssetBundle> sOpen = [];

    static AssetBundle() => FrameLoop.Resetting += () => UnloadAll(destroyLoaded: false);

    protected AssetBundle() => sOpen.Add(this);

    public virtual bool HoldsScenes => false;

    /// <summary>In the bundle's order; lower case, with their folders and without extension.</summary>
    public abstract IReadOnlyList<string> AssetNames { get; }

    public EngineObject? MainAsset => AssetNames.Count > 0 ? LoadAsset(AssetNames[0]) : null;

    public static void UnloadAll(bool destroyLoaded)
    {
        foreach (var bundle in sOpen.ToArray())
            bundle.Unload(destroyLoaded);
    }

    /// <summary>The asset of that name, in any letter case, or null.</summary>
    public abstract EngineObject? LoadAsset(string name);

    public EngineObject[] LoadAllAssets() => [.. AssetNames.Select(LoadAsset).OfType<EngineObject>()];

    public void Unload(bool destroyLoaded)
    {
        if (!sOpen.Remove(this))
            return;
        Close(destroyLoaded);
        DestroyImmediate(this);
    }

    protected virtual void Close(bool destroyLoaded) { }
}
