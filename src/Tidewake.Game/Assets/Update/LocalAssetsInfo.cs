/*
 * Builds the two protobuf records that AssetsUpdater reads through Shipped when the data folder
 * has no usable ones. Its version is also the mark below which stored content is cleared.
 */
using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Assets;

/// <summary>The version record and the bundle list of the content that this build came with.</summary>
public static class LocalAssetsInfo
{
    public const string VersionPath = "LocalAssetsInfo/Version";
    public const string BundleListPath = "LocalAssetsInfo/BundleList";

    [BuiltIn(VersionPath)]
    private static TextAsset Version() =>
        new(
            "Version",
            new AssetbundleInfoModel.VersionInfo
            {
                MajorVersion = 1,
                MinorVersion = Protocol.ContentLayout.ShippedVersion,
            }.ToBytes()
        );

    [BuiltIn(BundleListPath)]
    private static TextAsset BundleList()
    {
        var list = new AssetbundleList();
        foreach (var path in new[] { AssetsUpdater.DESIGN_DATA_PATH, AssetsUpdater.LUA_PATH })
        {
            // Maps the last part of the path to the whole, such as "lua" to
            // "Assets/Resources/lua"; the total list is keyed by the whole path.
            list.InResourceBundleList[Path.GetFileName(path)] = path;
            list.TotalBundleList[path] = new AssetbundleInfo { path = path };
        }
        return new TextAsset("BundleList", list.ToBytes());
    }
}
