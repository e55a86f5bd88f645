namespace Tidewake.Game.Data;

/// <summary>One pending load of a design-data asset.</summary>
public class ScriptableDataLoader(Type assetType, Action<object?>? callback, string packName)
{
    public const string DesignPack = "DesignData";

    private readonly string mPath = PathOf(assetType);
    private readonly string mPackName = packName;
    private readonly Action<object?>? OnResourceLoadedCallBack = callback;

    /// <summary>Calls back once, in a later frame, with the asset or with null when there is none.</summary>
    public static void LoadFromResource<T>(Action<object?>? callback, string packName)
        where T : ScriptableData => LoadFromResource(typeof(T), callback, packName);

    public static void LoadFromResource(Type asset, Action<object?>? callback, string packName) =>
        new ScriptableDataLoader(asset, callback, packName).StartLoad();

    public static string PathOf(Type asset) =>
        ScriptableData.RESOURCE_ROOT_PATH
        + (asset.IsSubclassOf(typeof(LocalizationDatabase)) ? LocalizationDatabase.LOCALIZATION_DATA_FOLDER : "")
        + asset.Name;

    private void StartLoad() => _ = new OldAssetLoad.AssetLoadTask(mPath, OnResourceLoaded, mPackName);

    private void OnResourceLoaded(object? obj) =>
        OnResourceLoadedCallBack?.Invoke(
            DownloadedSheets(obj) is { } pack ? DesignAssets.FromPack(mPath, pack.Bytes) : obj
        );

    // A downloaded bundle holds baked sheets under the asset's own path, or one pack of them for every asset.
    private TextAsset? DownloadedSheets(object? obj) =>
        assetType.IsSubclassOf(typeof(SheetData))
            ? obj as TextAsset
                ?? AssetsManager
                    .GetLoadedAssetBundle(mPackName)
                    ?.LoadAsset(Path.GetFileNameWithoutExtension(Design.FileName)) as TextAsset
            : null;
}
