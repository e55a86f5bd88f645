/*
 * Drives the page for choosing a port. BuildList fills the list from the configured ports and
 * highlights one, whose entry calls OnSelected; that leads to ShowActions, which sets the buttons
 * and previews the scenery. Buying and moving in only send requests through PortInfoRuntimeData,
 * and the page changes when that class's events come back. Leaving the page ends the preview.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The page on which ports are looked at, bought and moved into. Selecting one shows its scenery at once.</summary>
public partial class UIPort : UIPage
{
    private const float BlurHoldSeconds = 0.1f;
    private const float BlurFadeSeconds = 0.35f;

    public UIPortItemListView PortItemListView = null!;
    public SceneObject UsePortGameObject = null!;
    public SceneObject BuyPortGameObject = null!;
    public Text BuyPortPiceText = null!;
    public SceneObject ExAccountGameObject = null!;
    public SceneObject ReChargeGameObject = null!;
    public Button GoToShopButton = null!;
    public Text ShipUnlockTipText = null!;
    public SceneObject GoToShipTechGameObject = null!;
    public SceneObject QuickUnLockGameObject = null!;
    public Text QuickUnlockPriceText = null!;
    public SceneObject LockedGameObject = null!;
    public UIFullScreen FullScreen = null!;
    public Transform FullScreenParent = null!;

    /// <summary>
    /// Null until an entry has been highlighted. It outlives a rebuild of the list, which uses it
    /// to keep the selection.
    /// </summary>
    private PortItemData? mCurrHighlightPortItemData;
    private UIFullScreen? mFullScreen;
    private ObjectPoolWithCollectiveReset<PortItemData>? mPortPoolWithCollectiveReset;

    private static PortInfoRuntimeData Ports => PlayerDataManager.sInstance.PortManager;

    /// <summary>The first port of the list, like one that is not in it, is neither scrolled to nor selected.</summary>
    public void SelectPortById(int portId)
    {
        if (PortItemListView.IndexOf(portId) is var index && index < 1)
            return;
        ScrollTo(index);
        this.WaitFrames(1, () => PortItemListView.SetDefaultPortItemById(portId));
    }

    /// <summary>
    /// Needs an owned port, since PortInfo is null for a locked one. The waiting mark shown here is
    /// taken down in OnChangePortSuccess.
    /// </summary>
    public void OnChangeUsePort()
    {
        if (mCurrHighlightPortItemData?.PortInfo is not { } port)
            return;
        UILoading.sInstance.Show();
        Ports.SendChangePort(port.PortId);
    }

    public void OnClickBuyPort()
    {
        // The port is captured here, so the confirmation buys the port it named even if the
        // selection changes while the box is open.
        if (mCurrHighlightPortItemData is { IsLocked: true, PortBaseInfo: var port })
            UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_SHOP_CONFIRM_ZERO", InGold(port.Price.ToString()), port.Name),
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                () => Buy(port)
            );
    }

    public void OnQuickUnlock()
    {
        // Quick unlock is an ordinary purchase with the same confirmation and price, offered only
        // for ports marked for it.
        if (mCurrHighlightPortItemData is { PortBaseInfo.IsQuickUnlockTyp: true })
            OnClickBuyPort();
    }

    public void OnBuyExAccount()
    {
        // Set before the shop opens, so that the shop finds the choice already made.
        ShopPanelManager.SetAdvanceAccountToggleOn();
        OnGoToShop();
    }

    public void OnGoToShop() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL);

    public void OnGoToUnlockShip()
    {
        if (mCurrHighlightPortItemData?.PortBaseInfo is { } port)
            UIManager.sInstance.OpenPage<TechTreePanelManger>(UIPAGE_TYPE.TECH_TREE_PAGE, tree =>
                tree.SetTecTreePosition(port.ShipNation, port.ShipLevel)
            );
    }

    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    public override void FadeOut(Action? callback = null)
    {
        base.FadeOut(callback);
        // Puts the current port's scenery back if the player leaves while looking at another one.
        if (mCurrHighlightPortItemData != null)
            Ports.EndPreview();
    }

    public override void onEscape()
    {
        // Full-screen mode gets the key first. Only if it does not use it, or does not exist yet,
        // does the page handle escape as usual.
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mFullScreen = Instantiate(FullScreen, FullScreenParent);
        mFullScreen.SetUIPage(this);
        // OnEnable may already have selected a port while mFullScreen was still null, so the
        // actions are set again now that it exists.
        ShowActions();
    }

    /// <summary>
    /// The page follows the port events only while enabled. Whatever changed in between is picked
    /// up by building the list anew.
    /// </summary>
    protected override void OnEnable()
    {
        BuildList(isFirst: true);
        Ports.OnPortInfoUpdate += OnPortInfoUpdate;
        Ports.OnChangePortSuccess += OnChangePortSuccess;
        Ports.OnBuyPortSuccess += OnBuyPortSuccess;
        Ports.OnChangeVisiblePort += OnChangeVisiblePort;
    }

    protected override void OnDisable()
    {
        Ports.OnPortInfoUpdate -= OnPortInfoUpdate;
        Ports.OnChangePortSuccess -= OnChangePortSuccess;
        Ports.OnBuyPortSuccess -= OnBuyPortSuccess;
        Ports.OnChangeVisiblePort -= OnChangeVisiblePort;
    }

    private static string InGold(string amount) => Util.WrapMoneyType(amount, MONEY_TYPE.Gold);

    private static void Buy(PortInfo port)
    {
        // Gold equal to the price is enough: 500 buys a port that costs 500, while 499 leads to
        // the prompt for more gold and sends nothing.
        if (PlayerDataManager.sInstance.CurrentPlayerData.Gold < port.Price)
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        UILoading.sInstance.Show();
        Ports.SendBuyPort(port.Id);
    }

    private void BuildList(bool isFirst)
    {
        // Has to be read before the pool is reset, because entries are cleared for reuse,
        // including the one that holds the selection. With no selection yet, the current port is
        // taken.
        var selectedId = mCurrHighlightPortItemData?.PortBaseInfo.Id ?? Ports.CurrPortId;
        var pool = mPortPoolWithCollectiveReset ??= new(
            PortInfoDataManager.sInstance.Count,
            entry => (entry.PortInfo, entry.IsHighLight, entry.PortBaseInfo) = (null, false, null!),
            entry => entry.OnSelectedListener = OnSelected
        );
        pool.ResetAll();
        List<PortItemData> entries = [];
        foreach (var port in PortInfoDataManager.sInstance)
        {
            var entry = pool.New();
            entry.SetPortBaseInfo(port);
            // Sets the field directly, so the listener does not run while the list is still being
            // filled. SetHighlight below reports the selection once the items are in place; if the
            // selected port is no longer listed, nothing is reported.
            entry.IsHighLight = port.Id == selectedId;
            if (entry.IsListed)
                entries.Add(entry);
        }
        PortItemListView.SetItems(entries.OrderBy(entry => entry.PortBaseInfo.Order));
        entries.Find(entry => entry.IsHighLight)?.SetHighlight(true);
        // Only the first build scrolls to the selection, so an update from the server does not
        // move the list under the player. The first port needs no scrolling.
        if (isFirst && PortItemListView.IndexOf(selectedId) is var index and > 0)
            this.WaitFrames(1, () => ScrollTo(index));
    }

    /// <summary>
    /// Maps an index to the scroll range: of 10 ports, index 4 gives 5 / 10 = 0.5 and index 9 gives
    /// 1, the far end.
    /// </summary>
    private void ScrollTo(int index) =>
        PortItemListView.Scroll.HorizontalNormalizedPosition = (index + 1f) / PortItemListView.Count;

    private void OnSelected(PortItemData entry)
    {
        if (mCurrHighlightPortItemData is { } earlier && earlier.PortBaseInfo.Id != entry.PortBaseInfo.Id)
        {
            // Turning a highlight off does not call the listener, so this does not lead back into
            // OnSelected.
            earlier.SetHighlight(false);
            PortItemListView.UpdatePortItem(earlier);
        }
        mCurrHighlightPortItemData = entry;
        ShowActions();
    }

    private void ShowActions()
    {
        var entry = mCurrHighlightPortItemData;
        // Null both for an owned port and for no selection. Null equals none of the types below,
        // so in either case the buying and unlocking elements are all hidden.
        var lockedType = entry is { IsLocked: true } ? entry.Type : (PORT_TYPE?)null;
        UsePortGameObject.SetActive(entry is { IsLocked: false, IsCurrPort: false });
        BuyPortGameObject.SetActive(lockedType == PORT_TYPE.ProtTypeGold);
        ExAccountGameObject.SetActive(lockedType == PORT_TYPE.Exclusive);
        ReChargeGameObject.SetActive(lockedType == PORT_TYPE.Recharge);
        GoToShopButton.SceneObject.SetActive(lockedType == PORT_TYPE.Recharge);
        ShipUnlockTipText.SceneObject.SetActive(lockedType == PORT_TYPE.ShipBuy);
        GoToShipTechGameObject.SetActive(lockedType == PORT_TYPE.ShipBuy);
        // Depends on the port's own mark and not on its type, so it can appear next to one of the
        // actions above.
        QuickUnLockGameObject.SetActive(entry is { IsLocked: true, PortBaseInfo.IsQuickUnlockTyp: true });
        LockedGameObject.SetActive(lockedType != null);
        if (entry?.PortBaseInfo is not { } port)
            return;
        BuyPortPiceText.Value = InGold(port.Price.ToString());
        QuickUnlockPriceText.Value = InGold(Util.ToThousand(port.Price));
        if (lockedType == PORT_TYPE.ShipBuy)
            ShipUnlockTipText.Value = port.ShipBuyUnlockTip;
        // Full-screen viewing is offered only for owned ports, though a locked port's scenery is
        // previewed as well.
        mFullScreen?.SetVisible(!entry.IsLocked);
        Ports.Preview(port.Id);
    }

    private void OnPortInfoUpdate() => BuildList(isFirst: false);

    private void OnBuyPortSuccess() => UILoading.sInstance.Hide();

    private void OnChangePortSuccess()
    {
        // IsCurrPort is worked out from the current id on each read, so refreshing the visible
        // items is enough and the list need not be rebuilt.
        Array.ForEach(PortItemListView.VisibleItems, item => item.Refresh());
        ShowActions();
        UILoading.sInstance.Hide();
        // Does nothing if the port moved into is already on show, and otherwise loads its scenery.
        Ports.EndPreview();
    }

    private void OnChangeVisiblePort()
    {
        if (UIManager.sInstance.BackgroundImage is not { } blur)
            return;
        // Blurs at once to cover the swap of scenery, holds for 0.1 seconds and clears over 0.35,
        // about 0.45 in all. Real time keeps the hold independent of the game's time scale.
        blur.FadeIn(0);
        Tween
            .DelayedCall(BlurHoldSeconds, () =>
            {
                // Checked again because the image may have been destroyed during the hold.
                if (blur != null)
                    blur.FadeOut(BlurFadeSeconds);
            })
            .InRealTime();
    }
}
