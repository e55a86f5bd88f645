using System.Text;
using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Tests;

/// <summary>Packs that the resource update left in the data folder, read through the facade.</summary>
public class PackLoadTests : EngineTest
{
    private const string Pack = "Shelf";

    private readonly List<string> mReported = [];
    private readonly List<string?> mAnswers = [];

    public PackLoadTests() => AssetsManager.OnErrorOccured = mReported.Add;

    public override void Dispose()
    {
        AssetsManager.OnErrorOccured = null;
        base.Dispose();
    }

    [Fact]
    public void A_pack_is_read_once_serves_every_later_load_and_is_read_again_after_the_level_changes()
    {
        var bundle = Path.Combine(Application.DataPath, "packs", "shelf.ab");
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        File.WriteAllBytes(
            bundle,
            BundleFile.Write([("shelf/a.txt", "packed a"u8.ToArray()), ("shelf/b.txt", "packed b"u8.ToArray())])
        );
        AssetsManager.Initialize(List("packs/shelf.ab"), 1, "");

        Load("Shelf/A");
        Step(2);
        Assert.True(AssetsManager.IsAssetBundleLoaded("packs/shelf.ab"));
        var opened = AssetsManager.GetLoadedAssetBundle(Pack);
        Load("Shelf/B");
        Load("Shelf/Elsewhere");
        Step(2);
        Assert.Equal(["packed a", "packed b", "shipped Elsewhere"], mAnswers);
        Assert.Same(opened, AssetsManager.GetLoadedAssetBundle(Pack));

        AssetsManager.ClearAssetBundle();
        Assert.Null(AssetsManager.GetLoadedAssetBundle(Pack));
        Assert.False(AssetsManager.IsAssetBundleLoaded("packs/shelf.ab"));
        Load("Shelf/A");
        Step(2);
        Assert.Equal("packed a", mAnswers[^1]);
        Assert.NotSame(opened, AssetsManager.GetLoadedAssetBundle(Pack));
        Assert.Empty(mReported);
    }

    [Fact]
    public void A_pack_whose_file_is_gone_reports_twice_and_gives_way_to_the_shipped_asset()
    {
        AssetsManager.Initialize(List("packs/gone.ab"), 1, "");

        Load("Shelf/A");
        Step(2);

        var address = "file:///" + Application.DataPath + "/packs/gone.ab";
        Assert.Equal(
            [
                "Load asset bundle " + address + " failed! error message: no such file",
                "[Assetsmanager] Load asset bundle " + address + " failed! error message: no such file",
            ],
            mReported
        );
        Assert.Equal(["shipped A"], mAnswers);
        Assert.False(AssetsManager.IsAssetBundleLoaded("packs/gone.ab"));
    }

    [Fact]
    public void Before_the_update_has_listed_anything_loads_are_of_the_shipped_assets_and_no_level_is_listed()
    {
        Load("Shelf/A");
        var level = "unanswered";
        AssetsManager.sInstance.StartRoutine(
            AssetsManager.LoadLevelAsset("OutDoorScene", asset => level = asset?.Name)
        );
        Assert.Null(level);
        Step(2);
        Assert.Equal(["shipped A"], mAnswers);
        Assert.Null(AssetsManager.GetLoadedAssetBundle(Pack));
    }

    private void Load(string path) =>
        AssetsManager.sInstance.StartRoutine(
            AssetsManager.LoadInResourcePackedAsset(Pack, path, asset => mAnswers.Add((asset as TextAsset)?.Text))
        );

    private static AssetbundleList List(string bundlePath) =>
        new()
        {
            InResourceBundleList = { [Pack] = "shelf" },
            TotalBundleList = { ["shelf"] = new() { path = bundlePath } },
        };

    [BuiltIn("Shelf/*")]
    private static TextAsset Shipped(string name) => new(name, Encoding.UTF8.GetBytes("shipped " + name));
}
