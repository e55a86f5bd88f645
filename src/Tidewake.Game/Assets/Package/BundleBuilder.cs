using System.Security.Cryptography;

namespace Tidewake.Game.Assets;

/// <summary>Builds bundles out of plain files, on the machine where releases are made.</summary>
public static class BundleBuilder
{
    /// <summary>
    /// Builds one bundle for each file under a folder, whose path without extension is the resource path that it
    /// stands for, and the manifest that lists them.
    /// </summary>
    public static AssetBundleInfoList BuildBundles(string sourceFolder, string outFolder)
    {
        var built = new AssetBundleInfoList();
        foreach (var (name, bytes) in ReadFiles(sourceFolder))
        {
            var key = FileAssets.AssetName(name) + AssetBundleDefine.ASSET_BUNDLE_EXT;
            if (built.ContainsKey(key))
                throw new InvalidDataException($"Two files would become the bundle {key}.");
            var holdsScenes = key.StartsWith(AssetBundleDefine.SceneBundleFolder, StringComparison.Ordinal);
            Save(key, BundleFile.Write([(Path.GetFileName(name), bytes)], holdsScenes));
        }
        // Plain files refer to no other asset, so none of these bundles depends on another.
        var manifest = new AssetBundleManifest(
            built.AssetBundleInfoDic.Keys.ToDictionary(key => key, _ => Array.Empty<string>())
        );
        Save(AssetBundleManifest.BundleName.ToLowerInvariant(), manifest.ToBundle());
        return built;

        void Save(string key, byte[] bundle)
        {
            AtomicFile.Write(Path.Combine(outFolder, key), bundle);
            var hash = SHA256.HashData(bundle);
            built.Add(
                key,
                new AssetBundleInfo
                {
                    crc = BitConverter.ToUInt32(hash),
                    hash = Convert.ToHexStringLower(hash),
                    size = bundle.Length,
                }
            );
        }
    }

    /// <summary>One bundle of every file under a folder, each named by the prefix and its path in the folder.</summary>
    public static byte[] BuildPack(string sourceFolder, string prefix) =>
        BundleFile.Write(ReadFiles(sourceFolder).Select(file => (prefix + file.Name, file.Bytes)));

    private static IEnumerable<(string Name, byte[] Bytes)> ReadFiles(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes(file)));
}
