namespace Tidewake.Game.Assets;

/// <summary>How bundles are named and where they lie.</summary>
public static class AssetBundleDefine
{
    public const string ASSET_BUNDLE_EXT = ".ab";
    public const string ASSET_BUNDLE_EXT_NOT_POINT = "ab";
    public const string ASSET_BUNDLE_PATH_NAME = "bundle";
    public const string SceneBundleFolder = "assets/scene/";

    /// <summary>Milliseconds from which a timed load is logged.</summary>
    public const int LOG_LOAD_TIME = 100;

    public static bool LOG_LOAD_OPEN { get; set; }

    public static string StreamingAssetBundlesPath => Application.ContentPath + "/" + ASSET_BUNDLE_PATH_NAME;

    public static string PersistentDataPath => Application.DataPath;

    public static string PersistentAssetBundlesPath => PersistentDataPath + "/" + ASSET_BUNDLE_PATH_NAME;

    public static string WithExtension(string path) =>
        path.EndsWith(ASSET_BUNDLE_EXT, StringComparison.Ordinal) ? path : path + ASSET_BUNDLE_EXT;

    public static string WithoutExtension(string path) =>
        path.EndsWith(ASSET_BUNDLE_EXT, StringComparison.Ordinal) ? path[..^ASSET_BUNDLE_EXT.Length] : path;

    /// <summary>A resource path as the name of its bundle, in the caller's letter case.</summary>
    public static string Normalise(string path) => WithExtension(path).Replace('\\', '/');
}
