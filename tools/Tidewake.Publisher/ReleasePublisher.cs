using System.Reflection;
using System.Security.Cryptography;
using Tidewake.Engine.Core;
using Tidewake.Game.AssetbundleInfoModel;
using Tidewake.Game.Assets;
using Tidewake.Game.FW.AssetsManager.Compress;
using Tidewake.Protocol;
using Tidewake.Server.Content;

namespace Tidewake.Publisher;

/// <summary>Puts releases where a local server serves them. Each returns its version.</summary>
public sealed class ReleasePublisher(string serverFolder)
{
    private const string DesignPackName = "design.pack";

    /// <summary>
    /// The private key that script bundles are signed with: by default the one that the build made, whose public
    /// half ships with the game. It lies outside every installation and every data folder.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static string ScriptKeyFile
    {
        get =>
            field
            ?? typeof(ReleasePublisher)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(each => each.Key == "ScriptKey")
                .Value!;
        set;
    }

    private readonly ContentStore mStore = new(serverFolder);

    /// <summary>
    /// Each file under the folder replaces, or adds, the asset whose resource path is the file's own without its
    /// extension. A player may skip releases, so the folder holds every asset that differs from the shipped game.
    /// </summary>
    public uint PublishPackage(string sourceFolder)
    {
        var version = mStore.Versions.Resources + 1;
        var release = Directory.CreateDirectory(PathOf(ContentLayout.PackageFolder(version), "")).FullName;
        var work = Directory.CreateTempSubdirectory("tidewake-release-");
        try
        {
            var bundles = Path.Combine(work.FullName, AssetBundleDefine.ASSET_BUNDLE_PATH_NAME);
            var built = BundleBuilder.BuildBundles(sourceFolder, bundles);
            var head = Path.Combine(work.FullName, AssetsUpdater.BUNDLE_PACK_HEAD_FILE);
            var result = PackFolderHelper.PackFolder(bundles, release, head, null, built.AssetBundleInfoDic);
            if (result != CompressInfoCode.Success)
                throw new IOException($"Packing failed: {result}.");
            const string headArchive = AssetsUpdater.BUNDLE_PACK_HEAD_UPK;
            File.Move(Path.Combine(work.FullName, headArchive), Path.Combine(release, headArchive), overwrite: true);
        }
        finally
        {
            work.Delete(recursive: true);
        }
        var record = new VersionInfo { MajorVersion = 1, MinorVersion = version };
        AtomicFile.Write(Path.Combine(release, AssetsUpdater.VERSION_INFO_FILE), record.ToBytes());
        mStore.Versions = mStore.Versions with { Resources = version };
        return version;
    }

    /// <param name="designPack">The baked sheets; by default those of this build.</param>
    public uint PublishDesignData(string? designPack = null)
    {
        var version = mStore.Versions.DesignData + 1;
        var pack = File.ReadAllBytes(designPack ?? Path.Combine(Application.ContentPath, DesignPackName));
        AtomicFile.Write(
            PathOf(ContentLayout.DataFolder(version), AssetsUpdater.DESIGN_DATA_PATH),
            BundleFile.Write([(DesignPackName, pack)])
        );
        mStore.Versions = mStore.Versions with { DesignData = version };
        return version;
    }

    /// <param name="sourceFolder">The patch scripts, with the entry module in main.lua.</param>
    public uint PublishScripts(string sourceFolder)
    {
        if (!File.Exists(Path.Combine(sourceFolder, "main.lua")))
            throw new FileNotFoundException($"There is no main.lua in {sourceFolder}.");
        var version = mStore.Versions.Scripts + 1;
        using var key = LoadKey();
        var bundle = ScriptSignature.Sign(BundleBuilder.BuildPack(sourceFolder, "lua/"), version, key);
        AtomicFile.Write(PathOf(ContentLayout.DataFolder(version), AssetsUpdater.LUA_PATH), bundle);
        mStore.Versions = mStore.Versions with { Scripts = version };
        return version;
    }

    private string PathOf(string releaseFolder, string file) =>
        Path.Combine(mStore.Root, releaseFolder, ContentLayout.Platform, file);

    private static ECDsa LoadKey()
    {
        var key = ECDsa.Create();
        key.ImportFromPem(File.ReadAllText(ScriptKeyFile));
        return key;
    }
}
