/*
 * Runs the tabbed page of ship goods. `SetSubPageType` builds the tab bar while `TabBar` is still
 * null, then turns on the toggle of the wanted kind. The toggle's callback leads to `Show`, which
 * clones the matching template from the layout or switches the existing panel on or off. Tabs can
 * be missing, so the toggle fields are nullable.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// What the active ship carries into battle, a tab for each kind: consumables, provisions, parts and boosters. A
/// panel is made the first time its tab is chosen and kept while the page lasts.
/// </summary>
public partial class UIShipGoodsPage : UIPage
{
    private static readonly Color TabLock = new(0, 0, 0, 1);

    public UIConsumablePanel ConsumablePanelTemplate = null!;
    public UIProvisionPanel ProvisionPanelTemplate = null!;
    public UIPartPanel PartPanelTemplate = null!;
    public UIProvisionPanel FlagPanelTemplate = null!;

    /// <summary>
    /// Null until the tab is first switched on, so the public getters below can return null as
    /// well.
    /// </summary>
    private UIConsumablePanel? mConsumablePanel;
    private UIProvisionPanel? mProvisionPanel;
    private UIPartPanel? mPartPanel;
    private UIProvisionPanel? mFlagPanel;
    private UITabBarTemplate.ToggleItem? mConsumableToggle;
    private UITabBarTemplate.ToggleItem? mProvisionToggle;
    /// <summary>
    /// Stays null for an active ship with `IsLimitUseable` set, just as the flag toggle does when
    /// the server hides boosters.
    /// </summary>
    private UITabBarTemplate.ToggleItem? mPartToggle;
    private UITabBarTemplate.ToggleItem? mFlagToggle;

    public UIConsumablePanel? ConsumablePanel => mConsumablePanel;
    public UIProvisionPanel? ProvisionPanel => mProvisionPanel;
    public UIPartPanel? PartPanel => mPartPanel;
    public UIProvisionPanel? FlagPanel => mFlagPanel;

    public void SetSubPageType(ShipGoodsItemType type)
    {
        if (TabBar == null)
            BuildTabs();
        // A kind without a tab, such as Paint, or a tab that was not built gives null, and the
        // current selection stays.
        var tab = type switch
        {
            ShipGoodsItemType.Provision => mProvisionToggle,
            ShipGoodsItemType.Parts => mPartToggle,
            ShipGoodsItemType.Flag => mFlagToggle,
            ShipGoodsItemType.Consumable => mConsumableToggle,
            _ => null,
        };
        tab?.toggle.IsOn = true;
    }

    public void OnConsumableToggle(bool isOn) => Show(ref mConsumablePanel, ConsumablePanelTemplate, isOn);

    public void OnProvisionToggle(bool isOn) => Show(ref mProvisionPanel, ProvisionPanelTemplate, isOn);

    public void OnPartToggle(bool isOn) => Show(ref mPartPanel, PartPanelTemplate, isOn);

    public void OnFlagToggle(bool isOn) => Show(ref mFlagPanel, FlagPanelTemplate, isOn);

    private void BuildTabs()
    {
        var bar = InstantiateTabBar(AnimationGroups[0].group, isHorizontal: true);
        mConsumableToggle = Gate(
            bar.AddToggle("LOC_CONSUMABLE", true, OnConsumableToggle),
            SystemUnlockType.Consumable
        );
        mProvisionToggle = Gate(bar.AddToggle("LOC_PROVISION", true, OnProvisionToggle), SystemUnlockType.Provision);
        // The pattern also holds when there is no active ship, so the parts tab is then built.
        if (PlayerDataManager.sInstance.ShipPackage.CurrentActive is not { IsLimitUseable: true })
            mPartToggle = Gate(bar.AddToggle("LOC_PARTS", true, OnPartToggle), SystemUnlockType.Parts);
        if (!HideGameObjectByServer.ShouldHide(HideGameObjectByServer.HideType.BOOSTER))
            mFlagToggle = Gate(bar.AddToggle("LOC_BOOST_TITLE", true, OnFlagToggle), SystemUnlockType.Booster);
    }

    /// <summary>
    /// Puts a tab behind its system unlock and returns it for chaining. A helper already on the
    /// toggle is initialised again instead of adding a second one.
    /// </summary>
    private static UITabBarTemplate.ToggleItem Gate(UITabBarTemplate.ToggleItem tab, SystemUnlockType unlockId)
    {
        var toggle = tab.toggle.SceneObject;
        (toggle.GetComponent<UISystemUnlockHelper>() ?? toggle.AddComponent<UISystemUnlockHelper>()).Initialize(
            unlockId,
            TabLock,
            UILockType.Grey,
            INGAME_EFFECT.None
        );
        return tab;
    }

    /// <summary>
    /// The panel is passed by reference so that the clone lands in the caller's field. Switching
    /// off a tab that was never opened creates nothing, because the field is still null.
    /// </summary>
    private void Show<T>(ref T? panel, T template, bool isOn)
        where T : UIComponent
    {
        if (isOn && panel == null)
        {
            panel = Instantiate(template, AnimationGroups[0].group);
            panel.SceneObject.SetActive(true);
        }
        panel?.SceneObject.SetActive(isOn);
    }
}
