namespace Tidewake.Game.Data;

/// <summary>One pending load of a design-data asset.</summary>
public class ScriptableDataLoader
{
    public const string DesignPack = "DesignData";

    private string mPath;
    private string mPackName;
    private Action<object?>? OnResourceLoadedCallBack;

    /// <summary>Calls back once, in a later frame, with the asset or with null when there is none.</summary>
    public static void LoadFromResource<T>(Action<object?>? callback, string packName)
        where T : ScriptableData => LoadFromResource(typeof(T), callback, packName);

    public static void LoadFromResource(Type asset, Action<object?>? callback, string packName) =>
        new ScriptableDataLoader
        {
            mPath = PathOf(asset),
            mPackName = packName,
            OnResourceLoadedCallBack = callback,
        }.StartLoad();

    public static string PathOf(Type asset) =>
        ScriptableData.RESOURCE_ROOT_PATH
        + (asset.IsSubclassOf(typeof(LocalizationDatabase)) ? LocalizationDatabase.LOCALIZATION_DATA_FOLDER : "")
        + asset.Name;

    private void StartLoad() => _ = new OldAssetLoad.AssetLoadTask(mPath, OnResourceLoaded, mPackName);

    private void OnResourceLoaded(object? obj) =>
        OnResourceLoadedCallBack?.Invoke(obj is TextAsset file ? DesignAssets.FromPack(mPath, file.Bytes) : obj);
}
