/*
 * Checks that a page copied while a loading screen was up is used by the next opening, and that it
 * is destroyed if nobody takes it. Load hands a template to UIPageSpares during a simulated level
 * load, and Open or Take then asks for the page by its path. Waking.Count and the spares are
 * static, so the constructor zeroes the first and Dispose hands over an empty list.
 */
namespace Tidewake.Game.Tests;

public partial class PageSpareTests : EngineTest
{
    private const string Path = "SparePage/Ranks";

    public PageSpareTests()
    {
        BuiltInAssets.Register(typeof(LoadingScreen).Assembly);
        LoadingScreen.FistFrontImage = new Texture(4, 4);
        Waking.Count = 0;
    }

    public override void Dispose()
    {
        UIPageSpares.CopyAsTheLoadEnds([]);
        base.Dispose();
    }

    [Fact]
    public void The_first_opening_takes_the_copy_made_as_the_load_ended_and_wakes_it_then_the_next_copies_afresh()
    {
        var template = (SceneObject)AssetLoadTask.AssetLoad(Path)!;
        Load(() => UIPageSpares.CopyAsTheLoadEnds([(Path, template)]));
        var spare = Assert.Single(Spares(template));
        // Zero here covers the template as well as the spare: neither may run Awake before a page
        // is opened.
        Assert.Equal(0, Waking.Count);

        // The count of engine objects made shows who paid for the copy: the first opening must
        // make fewer than the second, which has no spare left.
        var made = EngineObject.MadeSoFar;
        var first = Open();
        var madeByTheFirst = EngineObject.MadeSoFar - made;
        Assert.Same(spare, first.SceneObject);
        Assert.Equal((1, true), (Waking.Count, first.SceneObject.ActiveInHierarchy));
        Assert.True(template.ActiveSelf);

        made = EngineObject.MadeSoFar;
        var second = Open();
        Assert.NotSame(first, second);
        Assert.True(EngineObject.MadeSoFar - made > madeByTheFirst);
        Assert.Equal(2, Waking.Count);
    }

    [Fact]
    public void A_copy_that_no_opening_took_goes_as_the_next_load_starts()
    {
        var template = (SceneObject)AssetLoadTask.AssetLoad(Path)!;
        Load(() => UIPageSpares.CopyAsTheLoadEnds([(Path, template)]));
        var spare = Assert.Single(Spares(template));

        Load(() => { }, "Battle");
        // The local still holds its reference, so this passes only because the engine's == counts
        // a destroyed object as null; Assert.Null would not do.
        Assert.True(spare == null);
        Assert.Equal(0, Waking.Count);
        Assert.Equal("Ranks(Clone)", Open().SceneObject.Name);
    }

    [Fact]
    public void A_panel_spare_is_put_under_its_parent_as_a_copy_made_there_would_be_and_only_for_its_component()
    {
        var template = (SceneObject)AssetLoadTask.AssetLoad(Path)!;
        template.Transform.LocalPosition = new Vector3(3, 4, 0);
        Load(() => UIPageSpares.CopyAsTheLoadEnds([(Path, template)]));
        var parent = new SceneObject("Panels", new RectTransform());
        // Takes sibling index 0, so the panel must be appended at 1.
        new SceneObject("Before", new RectTransform()).Transform.SetParent(parent.Transform);

        // The page has no Camera, so this gets null and must leave the spare in place for the next
        // call.
        Assert.Null(UIPageSpares.Take<Camera>(Path, parent.Transform));
        var panel = UIPageSpares.Take<Waking>(Path, parent.Transform);

        Assert.NotNull(panel);
        Assert.Same(parent.Transform, panel.Transform.Parent);
        Assert.Equal(1, panel.Transform.SiblingIndex);
        Assert.Equal(new Vector3(3, 4, 0), panel.Transform.LocalPosition);
        Assert.Equal((1, true), (Waking.Count, panel.SceneObject.ActiveInHierarchy));
        Assert.Null(UIPageSpares.Take<Waking>(Path, parent.Transform));
    }

    /// <summary>
    /// An opened spare is active and so drops out of this list.
    /// </summary>
    private static IEnumerable<SceneObject> Spares(SceneObject template) =>
        SceneObject
            .FindAll<Waking>(includeInactive: true)
            .Select(page => page.SceneObject)
            .Where(page => page != template && !page.ActiveSelf);

    // A load, a harbour's unless another level is named, in which the given step runs as the scene is built. It ends,
    // so that no later test finds a level still loading.
    private void Load(Action whileBuilding, string level = "Harbour")
    {
        LoadingScreen.LoadingLevelStart(level);
        whileBuilding();
        LoadingScreen.sAutoEndLoadingScreen = true;
        LoadingScreen.LoadingFinish();
        Step();
    }

    private static UIPage Open()
    {
        // The loader has to call back before its constructor returns, or null goes out past the
        // unchecked "!".
        UIPage? page = null;
        _ = new UIPageLoader(Path, loaded => page = loaded);
        return page!;
    }

    private sealed class Waking : Component
    {
        public static int Count;

        protected override void Awake() => Count++;
    }

    [BuiltIn("SparePage/*")]
    private static SceneObject SparePage(string name)
    {
        var page = new SceneObject(name, new RectTransform());
        page.AddComponent<UIPage>();
        page.AddComponent<Waking>();
        return page;
    }
}
