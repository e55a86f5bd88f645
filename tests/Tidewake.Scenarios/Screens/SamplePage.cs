using static Tidewake.Game.UI.Kit;

namespace Tidewake.Scenarios;

/// <summary>A page that can pose as any other, with room for the widgets under test.</summary>
public class SamplePage : UIPage
{
    public RectTransform Content = null!;
    public bool GetsReady = true;

    public static void Open(UIPAGE_TYPE posingAs, bool getsReady = true) =>
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.PVE_READY, endLoadCallback: page =>
            (page!.PageType, ((SamplePage)page).GetsReady) = (posingAs, getsReady)
        );

    public static SamplePage Open(Player player, UIPAGE_TYPE posingAs)
    {
        Open(posingAs);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is { FadedIn: true } page && page.PageType == posingAs);
        return (SamplePage)UIManager.sInstance.CurrentPage!;
    }

    public void Add(Func<Node> layout)
    {
        using var asleep = Dormancy.UntilBuilt();
        layout().Rect.SetParent(Content, keepWorldPose: false);
    }

    public override void OnInitializeComplete()
    {
        if (GetsReady)
            base.OnInitializeComplete();
    }

    // A family, so that it gives way to any page of that very name.
    [Template("UI/Prefab/Page/PveReady*")]
    private Node Layout(string rest) => Page(Split(Stack().Bind(out TabBarSlot), Panel().Grow().Bind(out Content)));
}
