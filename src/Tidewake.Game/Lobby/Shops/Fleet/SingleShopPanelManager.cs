/*
 * Shows one fresh shop and keeps it current from shared events. RefreshData sets the shop's
 * configuration, on which most other steps depend; Awake then subscribes and asks the server for
 * the goods. The answer arrives at RefreshShopList, which stores the data and rebuilds the buttons
 * through SetPanel. Timer ticks redraw the countdown, and its end sends the next request, which
 * leads back to RefreshShopList. Fixed rewards and drawn goods use separate button lists under the
 * same root.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One shop of the fresh kind, which is the fleet shop: the fleet money, the countdown to the next draw, the fleet's
/// fixed rewards and the drawn goods as goods buttons. It asks the server for the shop, and again at the countdown's end.
/// </summary>
public partial class SingleShopPanelManager : UIComponent
{
    public const string PrefabPath = "UI/Prefab/Fleet/SingleShopPanel";
    private const int FleetUpdate = 0;

    public ShopItemButton ItemButton = null!;
    public RectTransform ButtonRoot = null!;
    public Text TimerText = null!;
    public Text FleetMoneyText = null!;

    private ActivityConfigFreshShop? mShopConfigData;
    private FreshShopShowData? mCurrentShopData;
    private List<FreshShopSingleGoodsState> mShopData = [];
    private readonly List<ShopItemButton> mShopItemList = [];
    private readonly List<ShopItemButton> mShopFixedItemList = [];
    private FleetInfo? mFleet;
    /// <summary>
    /// OnDestroy removes handlers only when Awake has run and attached them.
    /// </summary>
    private bool mIsAwake;
    /// <summary>
    /// Records that the money handler was attached, so OnDestroy need not rely on the configuration
    /// still being what it was in Awake.
    /// </summary>
    private bool mWatchesMoney;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public FleetInfo? Fleet
    {
        set => mFleet = value;
    }

    public IReadOnlyList<ShopItemButton> GoodsButtons => mShopItemList;

    public IReadOnlyList<ShopItemButton> FixedRewardButtons => mShopFixedItemList;

    private bool IsFleetShop => mShopConfigData?.ShopType == (int)FRESH_SHOP_TYPE.Fleet;

    protected override void Awake()
    {
        base.Awake();
        mIsAwake = true;
        FreshShopDataManager.sInstance.FreshShopListRefresh += RefreshShopList;
        Player.TimerDataManager.TimerStopAction += TimeComplete;
        Player.TimerDataManager.TimerUpdateAction += TimeShow;
        Player.FleetManager.OnFleetUpdateListener += OnFleetUpdate;
        // The request is sent only if RefreshData ran before Awake; with no configuration the
        // panel just listens.
        if (mShopConfigData == null)
            return;
        Player.RefreshFreshShopReq(0, FRESH_SHOP_TYPE.Fleet);
        if (IsFleetShop)
        {
            mWatchesMoney = true;
            Player.OnUpdatePlayerData += SetFleetMoney;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!mIsAwake)
            return;
        FreshShopDataManager.sInstance.FreshShopListRefresh -= RefreshShopList;
        // The player manager may already be gone at teardown, and its events then need no
        // unsubscribing.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.TimerDataManager.TimerStopAction -= TimeComplete;
        player.TimerDataManager.TimerUpdateAction -= TimeShow;
        player.FleetManager.OnFleetUpdateListener -= OnFleetUpdate;
        if (mWatchesMoney)
            player.OnUpdatePlayerData -= SetFleetMoney;
    }

    public void RefreshData(ActivityConfigFreshShop shop)
    {
        mShopConfigData = shop;
        TimerText.SceneObject.SetActive(true);
        if (!IsFleetShop)
            return;
        FleetMoneyText.SceneObject.SetActive(true);
        SetFleetMoney();
    }

    public void RefreshFleetMoeny() => SetFleetMoney();

    public void SetFleetMoney()
    {
        if (this == null || !IsFleetShop)
            return;
        FleetMoneyText.Value = Util.WrapHyperQuadBefore(
            Player.CurrentPlayerData.FleetMoney.ToString(CultureInfo.InvariantCulture),
            "fleetmoney"
        );
    }

    public void RefreshShopList(int leftTime)
    {
        if (this == null || mShopConfigData == null)
            return;
        // Until the manager holds data for this shop type, the panel keeps what it shows.
        if (
            FreshShopDataManager.sInstance.GetFreshShopShowData((FRESH_SHOP_TYPE)mShopConfigData.ShopType)
            is not { } show
        )
            return;
        mCurrentShopData = show;
        mShopData = show.GoodsList;
        ShowCountdown(leftTime);
        SetPanel();
    }

    private void ShowCountdown(int seconds) =>
        TimerText.Value = Loc.Format(
            "LOC_FLEET_SHOP_REFRESH",
            Util.WrapColor(Util.ConvertSceondsToString(seconds), GlobalDefine.COLOR_T06)
        );

    /// <summary>
    /// Buttons go by position and are only made when the list grows. A slot whose good the shop no longer configures
    /// keeps its place, since positions are what is bought, but shows no button.
    /// </summary>
    public void SetPanel()
    {
        // All fixed buttons are hidden first because a null entry is skipped below without
        // touching its button; ButtonAt shows again those in use.
        foreach (var button in mShopFixedItemList)
            button.SceneObject.SetActive(false);
        var fleets = Player.FleetManager;
        if (fleets.IsHaveShopFixedReward)
            for (var k = 0; k < fleets.ShopFixedRewards.Count; k++)
            {
                if (fleets.ShopFixedRewards[k] is not { } entry)
                    continue;
                var button = ButtonAt(mShopFixedItemList, k);
                // Fixed rewards count down from -1, so entries 0, 1 and 2 become -1, -2 and -3 and
                // never collide with the drawn goods, which start at 0. The index comes from k and
                // not from the button's place in the list, since a button made after a skipped
                // entry is appended at the end.
                button.GoodsIndex = -(k + 1);
                SetFleetShopFleetInfo(button);
                button.Data = entry;
            }
        for (var i = 0; i < mShopData.Count; i++)
        {
            var button = ButtonAt(mShopItemList, i);
            SetFleetShopFleetInfo(button);
            button.GoodsIndex = i;
            button.Data = mShopData[i];
            // ButtonAt has just switched the button on, so this must come after it to hide a slot
            // that has no configured item.
            button.SceneObject.SetActive(mShopData[i].ShopItem != null);
        }
        // Buttons beyond a shorter list are hidden and kept: with 8 made and 6 goods, buttons 6
        // and 7 go dark until the list grows again.
        for (var i = mShopData.Count; i < mShopItemList.Count; i++)
            mShopItemList[i].SceneObject.SetActive(false);
    }

    private ShopItemButton ButtonAt(List<ShopItemButton> buttons, int position)
    {
        if (position < buttons.Count)
        {
            buttons[position].SceneObject.SetActive(true);
            return buttons[position];
        }
        var made = Instantiate(ItemButton, ButtonRoot);
        // The prototype is hidden in the layout, so a fresh clone is switched on explicitly.
        made.SceneObject.SetActive(true);
        buttons.Add(made);
        return made;
    }

    public void SetFleetShopFleetInfo(ShopItemButton button)
    {
        if (!IsFleetShop)
            return;
        button.Fleet = mFleet;
        // Before any shop data has arrived the id falls back to 0.
        button.ShopID = mCurrentShopData?.ShopID ?? 0;
    }

    public void TimeShow(float time, TimeInfo? info)
    {
        // Ticks for other shops' timers are dropped by comparing ids. The cast cuts the fraction,
        // so 59.9 seconds shows as 59.
        if (this != null && info != null && mCurrentShopData != null && mCurrentShopData.ShopID == info.ShopID)
            ShowCountdown((int)time);
    }

    public void TimeComplete(TimeInfo? info)
    {
        if (
            this != null
            && info != null
            && mShopConfigData != null
            && mCurrentShopData != null
            && mCurrentShopData.ShopID == info.ShopID
        )
            Player.RefreshFreshShopReq(info.ShopID, FRESH_SHOP_TYPE.Fleet);
    }

    public void OnFleetUpdate(uint kind, FleetInfo? fleet)
    {
        if (this == null)
            return;
        // The ownership check answers through a callback, and false for a null fleet, so mFleet is
        // never cleared here. Buttons receive the new fleet at the next SetPanel.
        ShopItemButton.IsPlayerFleet(fleet, isPlayers =>
        {
            if (kind == FleetUpdate && isPlayers)
                mFleet = fleet;
        });
    }
}
