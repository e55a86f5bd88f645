/*
 * Tests the updater from end to end: a release is published into the content store, the updater
 * fetches it from the loopback host, and the tests look at the files and assets that result.
 * Launch builds a new updater over the same data folder, as a restart would, and runs it to
 * completion, a failure or a scene load. Retry lets the current updater go on after a failure. The
 * handlers wired in Launch accept a package at once and record what happens in the fields, of
 * which mFailures and mIsComplete are cleared before each run.
 */
using System.Security.Cryptography;
using System.Text;
using Tidewake.Game.Account;
using Tidewake.Game.FW.AssetsManager.Compress;
using Tidewake.Protocol;

namespace Tidewake.Publisher.Tests;

public class UpdateTests : HostedTest
{
    private const string Greeting = "Texts/Greeting";

    private readonly List<UPDATE_RESULT> mFailures = [];
    /// <summary>
    /// Byte counts reported while downloading. They add up over the launches of one test, so the
    /// last entry belongs to the latest download.
    /// </summary>
    private readonly List<long> mProgress = [];
    private AssetsUpdater mUpdater = null!;
    private long mAnnouncedSize;
    private bool mIsComplete;

    private static ReleasePublisher Releases => new(Application.DataPath);
    private static string LocalPackage => Path.Combine(Application.DataPath, AssetsUpdater.BUNDLE_PACK_FILE);
    /// <summary>
    /// Worked out anew at each use, so it follows the store's current resource version. Before a
    /// publish it may name a folder that does not exist.
    /// </summary>
    private string Release =>
        Path.Combine(Store.Root, "res", Store.Versions.Resources.ToString(), ContentLayout.Platform);
    private string Package => Path.Combine(Release, AssetsUpdater.BUNDLE_PACK_FILE);
    private string Head => Path.Combine(Release, AssetsUpdater.BUNDLE_PACK_HEAD_UPK);

    [Fact]
    public void Without_a_release_nothing_is_fetched_even_when_the_records_are_damaged()
    {
        File.WriteAllText(Path.Combine(Application.DataPath, "updateinfo.bin"), "\n\u007fdamaged");
        File.WriteAllText(Path.Combine(Application.DataPath, "localAssetList.bin"), "\n\u007fdamaged");
        Launch();
        Assert.True(mIsComplete);
        Assert.Empty(Requests);
        // No design data has been stored, so the load falls back on the built-in text.
        Assert.Equal("shipped", LoadPacked(Greeting, "DesignData"));
    }

    [Fact]
    public void A_package_shows_its_size_unpacks_restarts_and_replaces_the_asset()
    {
        // Loaded once before the update, so that the other text found in AssertInstalled shows a
        // real replacement.
        Assert.Equal("shipped", LoadGreeting());
        PublishPackage();
        Launch();
        Assert.Equal(LengthOf(Package), mAnnouncedSize);
        Assert.Equal(LengthOf(Package), mProgress[^1]);
        AssertInstalled();
    }

    [Theory]
    [InlineData(1), InlineData(150_000)]
    public void A_download_that_was_killed_goes_on_from_the_bytes_on_disk(int bytes)
    {
        PublishPackage();
        // Cuts the GET of the package and lets other requests through. The link drops once
        // progress was reported and exactly the given number of bytes is on disk, which gives the
        // next launch a known point to go on from.
        Intercept = context =>
            context.Request.Method == "GET" && context.Request.Path.Value!.EndsWith("BundlePack.upk")
                ? BreakOff(context, File.ReadAllBytes(Package), bytes, () =>
                    mProgress.Count > 0 && LengthOf(LocalPackage) == bytes
                )
                : null;
        Launch();
        Assert.Equal([UPDATE_RESULT.UPK_NETWORK_FAILED], mFailures);
        ForgiveErrors("NetWorkError");

        Intercept = null;
        Launch();
        // Launch cleared the log, so it holds the second run alone. With 1 byte on disk the
        // request must read "bytes=1-".
        Assert.Contains($"GET BundlePack.upk bytes={bytes}-", Requests);
        Assert.DoesNotContain("GET BundlePackInfo.upk", Requests);
        AssertInstalled();
    }

    [Fact]
    public void The_rest_of_an_older_package_is_not_continued_with_a_newer_one()
    {
        // These 1000 bytes belong to no published package. If they were kept as the start of the
        // new one, the result could not be unpacked and AssertInstalled would fail.
        File.WriteAllBytes(LocalPackage, Noise(1000));
        PublishPackage();
        Launch();
        AssertInstalled();
    }

    [Theory]
    [InlineData("package archive", UPDATE_RESULT.LOCAL_FAILED)]
    [InlineData("head archive", UPDATE_RESULT.LOCAL_FAILED)]
    [InlineData("head digest", UPDATE_RESULT.DATA_READ_CHECK_FAILED)]
    [InlineData("head path", UPDATE_RESULT.DATA_READ_CHECK_FAILED)]
    [InlineData("bundle", UPDATE_RESULT.DATA_READ_CHECK_FAILED)]
    [InlineData("bundle beyond the head", UPDATE_RESULT.LOCAL_FAILED)]
    public void What_is_corrupt_is_fetched_again(string part, UPDATE_RESULT failure)
    {
        PublishPackage();
        // Lies outside the folder being unpacked. The "head path" case names it in an entry, and
        // it must still exist afterwards.
        var victim = Source("victim", "kept");
        var file = part.StartsWith("head") ? Head : Package;
        var sound = File.ReadAllBytes(file);
        // The 16 is the length in bytes of the path that follows. Below, the entry's own MD5 is
        // put in front of it, so that the digest is right and the path is what is left to refuse.
        byte[] strayEntry = [.. new byte[12], .. BitConverter.GetBytes(16), .. "../source/victim"u8, .. new byte[16]];
        // Both archive cases fall to the default: noise as long as the sound file, so that the
        // size gives nothing away. The others are proper archives with wrong contents. The new
        // bytes are made before the write, so LengthOf(Package) still measures the sound package.
        File.WriteAllBytes(
            file,
            part switch
            {
                "head digest" => Archive(AssetsUpdater.BUNDLE_PACK_HEAD_FILE, Noise(60)),
                "head path" => Archive(
                    AssetsUpdater.BUNDLE_PACK_HEAD_FILE,
                    [.. MD5.HashData(strayEntry), .. strayEntry]
                ),
                "bundle" => Archive("android", Noise(60)),
                "bundle beyond the head" => Archive("android", new byte[LengthOf(Package) * 100]),
                _ => Noise(sound.Length),
            }
        );
        Launch();
        Assert.Equal([failure], mFailures);
        Assert.True(File.Exists(victim));
        ForgiveErrors("Check MD5 code Fail");

        // With the sound file back on the host, the retry must download it again. Going on with
        // the corrupt copy would fail a second time.
        File.WriteAllBytes(file, sound);
        Retry();
        AssertInstalled();
    }

    [Fact]
    public void A_dead_host_is_an_error_and_the_retry_works_once_it_is_back()
    {
        PublishPackage();
        // Returning a task marks the request as handled, so the host sends nothing and each link
        // just breaks.
        Intercept = context => Task.Run(context.Abort);
        Launch();
        Assert.Equal([UPDATE_RESULT.NETWORK_FAILED], mFailures);
        Intercept = null;
        Retry();
        AssertInstalled();
    }

    [Fact]
    public void Design_data_alone_is_fetched_from_the_next_host_and_used()
    {
        Releases.PublishDesignData(Source("design.pack", "new tables"));
        // The address list is split at "[URL]". The first entry leads to a path without content,
        // and it is the retry that moves on to the second.
        Launch(hosts: $"{HostUrl}/nowhere[URL]{HostUrl}");
        Assert.Equal([UPDATE_RESULT.NETWORK_FAILED], mFailures);
        Retry();
        Assert.Equal("new tables", LoadPacked("design", "DesignData"));

        // A second start must find the design data on disk and ask the host for nothing.
        Launch();
        Assert.Empty(Requests);
        Assert.Equal("new tables", LoadPacked("design", "DesignData"));
    }

    [Fact]
    public void Scripts_are_stored_only_with_a_signature_for_their_bytes_and_version()
    {
        Source("ui/Port.lua", "return 1");
        var folder = Path.GetDirectoryName(Source("main.lua", "old"))!;
        var old = File.ReadAllBytes(Published(Releases.PublishScripts(folder)));
        Source("main.lua", "new");
        var file = Published(Releases.PublishScripts(folder));
        var sound = File.ReadAllBytes(file);

        // The first is a genuine release, but signed for the version before. The second is the
        // current one with every bit of byte 20 inverted. Either must be refused before anything
        // is stored.
        foreach (var forged in new[] { old, [.. sound[..20], (byte)~sound[20], .. sound[21..]] })
        {
            File.WriteAllBytes(file, forged);
            Launch();
            Assert.Equal([UPDATE_RESULT.NETWORK_FAILED], mFailures);
            Assert.False(File.Exists(Path.Combine(Application.DataPath, AssetsUpdater.LUA_PATH)));
        }

        File.WriteAllBytes(file, sound);
        Retry();
        Assert.Equal("new", LoadPacked("lua/main", "lua"));
        // A script's path within the folder becomes its asset name, in lower case and without the
        // extension: ui/Port.lua turns into lua/ui/port.
        Assert.Equal(["lua/main", "lua/ui/port"], AssetsManager.GetLoadedAssetBundle("lua")!.AssetNames);

        string Published(uint version) =>
            Path.Combine(Store.Root, $"res/data/{version}/{ContentLayout.Platform}", AssetsUpdater.LUA_PATH);
    }

    [Fact]
    public void Stored_scripts_are_checked_again_each_time_they_are_read()
    {
        var folder = Path.GetDirectoryName(Source("main.lua", "old"))!;
        Releases.PublishScripts(folder);
        Launch();
        var stored = Path.Combine(Application.DataPath, AssetsUpdater.LUA_PATH);
        var old = File.ReadAllBytes(stored);
        Source("main.lua", "new");
        Releases.PublishScripts(folder);
        Launch();
        var sound = File.ReadAllBytes(stored);
        // A key in the data folder, where a download could have put it, counts for nothing.
        using var stranger = System.Security.Cryptography.ECDsa.Create();
        File.WriteAllText(
            Path.Combine(Application.DataPath, "script-key.pub.pem"),
            stranger.ExportSubjectPublicKeyInfoPem()
        );
        // Contents and version are the current ones and the signature is well made, so the key is
        // the one thing that differs.
        var foreign = ScriptSignature.Sign(sound[..^64], Store.Versions.Scripts, stranger);

        foreach (var forged in new[] { old, [.. sound[..20], (byte)~sound[20], .. sound[21..]], foreign })
        {
            // Changed on disk after the download was accepted, so it is the check at reading that
            // has to refuse it, with a null asset and an error.
            File.WriteAllBytes(stored, forged);
            Launch();
            Assert.Null(LoadPacked("lua/main", "lua"));
            ExpectError("signature does not verify");
        }
        File.WriteAllBytes(stored, sound);
        Launch();
        Assert.Equal("new", LoadPacked("lua/main", "lua"));
    }

    [Fact]
    public void A_bundle_that_cannot_be_stored_is_an_error_to_retry()
    {
        Releases.PublishDesignData(Source("design.pack", "new tables"));
        // A file takes the name of the folder that the bundle needs, so storing fails however good
        // the download was.
        File.WriteAllText(Path.Combine(Application.DataPath, "Assets"), "in the way");
        Launch();
        Assert.Equal([UPDATE_RESULT.LOCAL_FAILED], mFailures);
        ExpectError("Download DesignData error");
    }

    /// <summary>
    /// The published package holds "published" under the same name, so the text alone tells which
    /// of the two was loaded.
    /// </summary>
    [BuiltIn(Greeting)]
    private static TextAsset ShippedGreeting() => new("Greeting", "shipped"u8.ToArray());

    private static string LoadGreeting() => AssetsManager.LoadLocalResource<TextAsset>(Greeting)!.Text;

    private static string Source(string name, string text) => Source(name, Encoding.UTF8.GetBytes(text));

    private static string Source(string name, byte[] bytes)
    {
        var path = Path.Combine(Application.DataPath, "source", name);
        AtomicFile.Write(path, bytes);
        return path;
    }

    private static byte[] Archive(string name, byte[] bytes)
    {
        var archive = Path.Combine(Application.DataPath, "made.upk");
        Assert.True(
            PackFolderHelper.CompressFiles(Application.DataPath, Source(name, bytes), archive, isFileList: false)
        );
        return File.ReadAllBytes(archive);
    }

    private string? LoadPacked(string path, string pack)
    {
        // The task finishes as frames are stepped. Null comes back when it ends without a text
        // asset, which is how a refused script shows.
        var task = new Game.OldAssetLoad.AssetLoadTask(path, null, pack);
        RunUntil(() => task.IsDone);
        return (task.Resource as TextAsset)?.Text;
    }

    private void PublishPackage()
    {
        // Noise hardly compresses, so 300,000 bytes of it keep the package well above the 150,000
        // at which one test cuts the download.
        Source(Greeting + ".txt", "published");
        Releases.PublishPackage(Path.GetDirectoryName(Source("Large file.bytes", Noise(300_000)))!);
    }

    /// <summary>Starts as the game does, accepts the package if there is one, and runs to the first outcome.</summary>
    private void Launch(string? hosts = null)
    {
        FrameLoop.Reset();
        Requests.Clear();
        // Read at this moment, so a release has to be published before Launch for the updater to
        // hear of it.
        var versions = Store.Versions;
        mUpdater = new SceneObject("Updater").AddComponent<AssetsUpdater>();
        mUpdater.Configure(
            new VersionInfo
            {
                CurrVersion = versions.Resources,
                CurrDesignDataVersion = versions.DesignData,
                CurrLuaVersion = versions.Scripts,
                VersionPath = hosts ?? HostUrl,
            }
        );
        // Plays the part of the consenting player: a needed package leads to the size query, and
        // its answer starts the download.
        mUpdater.OnVersionConfirmed += (isNeeded, _) =>
        {
            if (isNeeded)
                mUpdater.GetDownloadUPKFileSize();
        };
        mUpdater.OnGetDownloadUPKFileSize += size =>
        {
            mAnnouncedSize = size;
            mUpdater.BeginDownloadUPK(isReTry: false);
        };
        // Reports made outside the download are left out, since their counts would spoil the
        // comparison with the package's size.
        mUpdater.OnDownloadUPKProgress += (isDownload, current, _) => mProgress.AddRange(isDownload ? [current] : []);
        mUpdater.OnErrorOccured += (result, _) => mFailures.Add(result);
        mUpdater.OnUpdateComplete += () => mIsComplete = true;
        RunToOutcome(mUpdater.StartCheckUpdate);
    }

    private void Retry() => RunToOutcome(mUpdater.RetryFromError);

    private void RunToOutcome(Action start)
    {
        // Cleared before the start, because an outcome may be reported while start is still
        // running.
        mIsComplete = false;
        mFailures.Clear();
        start();
        // An installed package shows itself by a scene load, so that ends the wait as well as
        // completion or a failure.
        RunUntil(() => mIsComplete || mFailures.Count > 0 || Scenes.IsLoading);
    }

    /// <summary>
    /// Expects that a run has just installed the package. The second launch shows that the
    /// installation was recorded, as it must complete without a request. It also replaces the
    /// updater and clears the log, so checks on the first run belong before this call.
    /// </summary>
    private void AssertInstalled()
    {
        Assert.Empty(mFailures);
        Assert.True(Scenes.IsLoading);
        Assert.False(File.Exists(LocalPackage));
        Launch();
        Assert.True(mIsComplete);
        Assert.Empty(Requests);
        Assert.Equal("published", LoadGreeting());
    }
}
