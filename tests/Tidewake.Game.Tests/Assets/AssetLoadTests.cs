using System.Text;

namespace Tidewake.Game.Tests.Assets;

public class AssetLoadTests : EngineTest
{
    [Fact]
    public void A_builder_is_asked_in_the_callers_spelling_within_the_call_and_its_asset_is_then_cached()
    {
        var first = new AssetLoadTask(@"Probe\MixedCase");
        Assert.Equal("MixedCase", ((TextAsset)first.Resource!).Text);
        Assert.Same(first.Resource, new AssetLoadTask("probe/mixedcase.ab").Resource);
    }

    [Fact]
    public void An_installed_bundles_asset_comes_a_frame_after_it_is_asked_for()
    {
        Install("probe/filed.ab", BundleFile.Write([("Filed.txt", "installed"u8.ToArray())]));
        var task = new AssetLoadTask("Probe/Filed");
        Assert.False(task.IsDone);
        Step(2);
        Assert.Equal("installed", ((TextAsset)task.Resource!).Text);
    }

    [Fact]
    public void A_load_at_once_succeeds_while_another_of_the_same_asset_is_under_way()
    {
        // An installed bundle's asset comes a frame later, so that the first load is still under way.
        Install("probe/twice.ab", BundleFile.Write([("Twice.txt", "twice"u8.ToArray())]));
        var slow = new AssetLoadTask("Probe/Twice");
        Assert.False(slow.IsDone);
        var asset = AssetsManager.LoadLocalResource("Probe/Twice");
        Step(2);
        Assert.NotNull(asset);
        Assert.Same(asset, slow.Resource);
    }

    [Fact]
    public void A_template_may_be_the_first_to_load_something()
    {
        using (Dormancy.ForTemplate())
            Assert.NotNull(AssetsManager.LoadLocalResource("Probe/Early"));
        var task = new AssetLoadTask("Probe/Late");
        Step(2);
        Assert.NotNull(task.Resource);
    }

    [Fact]
    public void A_missing_asset_is_reported_and_every_caller_is_answered_once()
    {
        var missing = new List<string>();
        var answers = new List<EngineObject?>();
        MissingAssets.Reported += missing.Add;
        _ = new AssetLoadTask("No/Task", answers.Add);
        _ = new AssetLoadTask("No/Optional", answers.Add, showDebugString: false);
        _ = new OldAssetLoad.AssetLoadTask("No/Packed", answers.Add, "DesignData");
        AssetBundleManager.sInstance.LoadAssetAsync(answers.Add, "no/bundle.ab", null);
        AssetsManager.sInstance.StartRoutine(AssetsManager.LoadAssetbundle("no/key", answers.Add));
        Step(3);
        MissingAssets.Reported -= missing.Add;

        Assert.Equal(new EngineObject?[5], answers);
        Assert.Equal(["No/Task", "No/Packed"], missing);
        ExpectError("load faild! name: no/bundle.ab");
    }

    [Fact]
    public void Installed_bundles_win_after_a_restart_and_open_and_close_with_their_dependencies()
    {
        var manager = AssetBundleManager.sInstance;
        var builtIn = AssetsManager.LoadLocalResource("Probe/A");
        foreach (var name in "abc")
            Install($"probe/{name}.ab", BundleFile.Write([($"{name}.txt", "installed"u8.ToArray())]));
        var needs = new Dictionary<string, string[]>
        {
            ["probe/a.ab"] = ["probe/b.ab"],
            ["probe/b.ab"] = ["probe/c.ab"],
        };
        Install("android", new AssetBundleManifest(needs).ToBundle());
        manager.Restart();

        Assert.False(builtIn!.IsDestroyed);
        Assert.Equal("installed", AssetsManager.LoadLocalResource<TextAsset>("Probe/A")!.Text);
        PreLoadAssetMgr.Instance.AddUnloadAssetFileName("Probe/C.ab");
        manager.UnloadAssetBundle("Probe/A", bunloadDepend: true, isUnloadAssetBundle: false);
        PreLoadAssetMgr.Instance.ClearAssetFileList();
        Assert.Equal([false, false, true], "abc".Select(name => manager.IsAssetBundleLoaded($"probe/{name}.ab")));
    }

    [Fact]
    public void A_bundle_stays_open_while_any_of_its_loads_waits()
    {
        var manager = AssetBundleManager.sInstance;
        Install("probe/pair.ab", BundleFile.Write([("one.txt", "1"u8.ToArray()), ("two.txt", "2"u8.ToArray())]));
        EngineObject? one = null,
            two = null;
        // The second load is asked for in the frame in which the first ends, just before it ends.
        manager.StartRoutine(AfterAFrame(() => manager.LoadAssetAsync(asset => two = asset, "probe/pair.ab", "two")));
        manager.LoadAssetAsync(asset => one = asset, "probe/pair.ab", "one");
        Step(1);

        // The first load is done, the second still waits: letting go of the bundle now must not close it under it.
        Assert.NotNull(one);
        Assert.Null(two);
        manager.Forget("Probe/Pair");
        Assert.True(manager.IsAssetBundleLoaded("probe/pair.ab"));
        Step(2);
        Assert.Equal("2", ((TextAsset)two!).Text);

        // Once nothing waits, the bundle can go.
        manager.Forget("Probe/Pair");
        Assert.False(manager.IsAssetBundleLoaded("probe/pair.ab"));
    }

    [Fact]
    public void A_damaged_bundle_gives_way_to_the_shipped_asset()
    {
        Install("probe/cut.ab", BundleFile.Write([("cut.txt", new byte[100])])[..^3]);
        Assert.Equal("Cut", AssetsManager.LoadLocalResource<TextAsset>("Probe/Cut")!.Text);
        ExpectError("cut short");
    }

    [Fact]
    public void An_empty_image_is_hidden_until_its_picture_arrives()
    {
        Install("pictures/flag.ab", BundleFile.Write([("Flag.png", new Texture(3, 2).EncodePng())]));
        Install(
            "android",
            new AssetBundleManifest(new Dictionary<string, string[]> { ["pictures/flag.ab"] = [] }).ToBundle()
        );
        var image = new SceneObject("Flag", new RectTransform()).AddComponent<RawImage>();
        ResourceLoadHelper.LoadTexture("Pictures/Flag", image);
        Assert.False(image.Enabled);
        Step(2);
        Assert.True(image.Enabled);
        Assert.Equal(3, image.Texture!.Width);
    }

    [Fact]
    public void A_page_that_came_with_the_game_is_handed_over_in_the_call_and_an_installed_bundles_page_later()
    {
        UIPage? page = null;
        _ = new UIPageLoader("ProbePage/Shipped", loaded => page = loaded);
        Assert.Equal("ProbePage(Clone)", page?.SceneObject.Name);
        Assert.NotSame(AssetsManager.LoadLocalResource("ProbePage/Shipped"), page!.SceneObject);

        Install("probepage/installed.ab", BundleFile.Write([("Installed.txt", "installed"u8.ToArray())]));
        Assert.True(AssetBundleManager.sInstance.CameWithTheGame("probepage/shipped.ab"));
        Assert.False(AssetBundleManager.sInstance.CameWithTheGame("probepage/installed.ab"));
        var answered = false;
        _ = new UIPageLoader("ProbePage/Installed", _ => answered = true);
        Assert.False(answered);
        Step(2);
        Assert.True(answered);
    }

    private static IEnumerator AfterAFrame(Action action)
    {
        yield return null;
        action();
    }

    [BuiltIn("ProbePage/*")]
    private static SceneObject ProbePage(string name) =>
        new SceneObject("ProbePage", new RectTransform()).AddComponent<UIPage>().SceneObject;

    [BuiltIn("Probe/*")]
    private static TextAsset Probe(string name) => new(name, Encoding.UTF8.GetBytes(name));

    private static void Install(string key, byte[] bundle) =>
        AtomicFile.Write(AssetBundleDefine.PersistentAssetBundlesPath + "/" + key, bundle);
}
