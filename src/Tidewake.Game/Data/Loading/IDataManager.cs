namespace Tidewake.Game.Data;

/// <summary>A singleton that loads static data at start-up and serves it until the process ends.</summary>
public abstract class IDataManager<T> : Singleton<T>, INeedInitialize, INeedRelease
    where T : IDataManager<T>, new()
{
    protected bool mIsInitialized;

    /// <summary>Once true it stays so: during a reload the earlier tables are served.</summary>
    public virtual bool IsInitialized => mIsInitialized;

    public virtual void Initialize() => LoadRescource();

    public virtual void Release() { }

    public abstract Type[] GetScriptableDataTypes();

    protected abstract void LoadRescource();
}

/// <summary>The usual manager, which serves one asset.</summary>
public abstract class IDataManager<T, TAsset> : IDataManager<T>
    where T : IDataManager<T, TAsset>, new()
    where TAsset : ScriptableData
{
    /// <summary>Whether start-up goes on without the asset.</summary>
    protected virtual bool IsOptional => false;

    public override Type[] GetScriptableDataTypes() => [typeof(TAsset)];

    protected override void LoadRescource() =>
        ScriptableDataLoader.LoadFromResource<TAsset>(OnResourceLoaded, ScriptableDataLoader.DesignPack);

    /// <summary>Takes over the asset's tables, replacing those of an earlier load.</summary>
    protected abstract void OnLoaded(TAsset asset);

    private void OnResourceLoaded(object? loaded) =>
        mIsInitialized |= (IsOptional && loaded is not TAsset) || DesignDataFailure.TryTake<TAsset>(loaded, OnLoaded);
}
