/*
 * Builds the tabbed page of the stores when it starts. SetPanels clones TabPanel once per tab into
 * PanelGrid, hidden, and adds a toggle under the same name; TogglePageDic maps that name to the
 * panel, and TabButtonClick uses it to show or hide the panel as its toggle changes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The stores: every item, currency, paint and coupon that the player holds, by tab.</summary>
public partial class PackagePanelManager : UIPage
{
    private const int TOGGLE_NAMES_NUM = 5;

    /// <summary>
    /// The order here is the order in which the toggles are added to the bar.
    /// </summary>
    private static readonly TabType[] Tabs =
    [
        TabType.All,
        TabType.Military,
        TabType.Box,
        TabType.Material,
        TabType.ResourceOther,
        TabType.Paint,
        TabType.Utility,
        TabType.CouponDiscount,
    ];

    public ItemPanelManager TabPanel = null!;
    public Transform PanelGrid = null!;
    public float TabCustomWidth = 400;
    public Dictionary<string, SceneObject> TogglePageDic = [];

    // Kept for patches; the tabs come from the tab types.
    private readonly string[] toggleNames = new string[TOGGLE_NAMES_NUM];

    /// <summary>
    /// The name is both the toggle's name and the key in TogglePageDic, so the two must come from
    /// here; a tab of value 3 gives LOC_RESOURCE_PANEL_3.
    /// </summary>
    public static string TabName(TabType tab) => "LOC_RESOURCE_PANEL_" + (int)tab;

    public void SetPanels()
    {
        TogglePageDic.Clear();
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
        bar.UseCellWidth(TabCustomWidth);
        bar.RegisterValueChangedCallback(TabButtonClick);
        foreach (var tab in Tabs)
        {
            // The box tab is left out altogether when the package has no list for it.
            if (
                tab == TabType.Box
                && PlayerDataManager.sInstance.ResourcePackage.GetResourceShowTabList((int)tab) == null
            )
                continue;
            var panel = Instantiate(TabPanel, PanelGrid);
            panel.SceneObject.SetActive(false);
            panel.CurrentType = tab;
            var name = TabName(tab);
            TogglePageDic[name] = panel.SceneObject;
            var item = bar.AddToggle(name, true, null, name);
            if (tab is TabType.Paint or TabType.CouponDiscount)
                panel.redPoint = AddRedPoint(item, tab == TabType.Paint ? BUTTONTYPE.Paint : BUTTONTYPE.CouponDiscount);
        }
        // Last, because switching the toggle on calls TabButtonClick, which needs the callback
        // registered and the panel already in TogglePageDic.
        bar.GetToggle(TabName(TabType.All))!.toggle.IsOn = true;
    }

    public void TabButtonClick(string tabName, bool isSelected)
    {
        if (TogglePageDic.TryGetValue(tabName, out var panel))
            panel.SetActive(isSelected);
    }

    protected override void InitOnStart()
    {
        SetPanels();
        base.InitOnStart();
    }

    private static RedPointControl AddRedPoint(UITabBarTemplate.ToggleItem item, BUTTONTYPE kind)
    {
        var dot = item.toggle.SceneObject.AddComponent<RedPointControl>();
        // Disabled while its fields are filled, so that it is enabled with both the dot and its
        // kind in place.
        dot.Enabled = false;
        (dot.RedPointObj, dot.BtnType) = (item.remindPoint, kind);
        dot.Enabled = true;
        return dot;
    }
}
