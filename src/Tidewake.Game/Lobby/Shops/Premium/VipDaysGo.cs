/*
 * Runs the premium account page: SetUp fills it once from Start, making one button for each
 * package and switching the first on. Selecting a button makes it mCurrItem and copies its texts
 * to the side panel, and the buy button passes its click on to that item. While enabled, the view
 * listens for the role's counters, which refresh the time left, and for two server answers, which
 * open the reward box. The saved reminder flag for the server is set by a daily reward and reset
 * in SetUp.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The premium account sold in days: its bonus, the time left, one button for each package of the premium shop
/// type and a buy button. It shows the reward box for the purchases and for the packages' daily rewards.
/// </summary>
public partial class VipDaysGo : UIComponent
{
    public const int BoostShop = (int)SHOP_TYPE.Account;
    private const string DetailIcon = "UI\\Texture\\PackageIcon\\Resource\\icon_exaccount";
    private const int SecondsAnHour = 3600;
    private const int HoursADay = 24;

    public Text addDigitText = null!;
    public Text leftDayText = null!;
    public Text BuyPrice = null!;
    public ShopItemButton ItemButton = null!;
    public RectTransform ButtonRoot = null!;
    public ToggleGroup ButtonGroup = null!;
    public SceneObject buyButton = null!;
    public ShopPanelManager? shopPanel;

    // The side panel's large picture and name of the chosen package.
    public RawImage ChosenPicture = null!;
    public Text ChosenName = null!;

    /// <summary>
    /// Filled by SetUp alone, which adds without clearing, so a second run would double the
    /// packages.
    /// </summary>
    private readonly List<ShopItemButton> mShopItemList = [];
    /// <summary>
    /// Null until a package is selected; OnBuyVipDay does nothing until then.
    /// </summary>
    private ShopItemButton? mCurrItem;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public IReadOnlyList<ShopItemButton> Packages => mShopItemList;

    public ShopItemButton? CurrentPackage => mCurrItem;

    /// <summary>The reminder names the server only; it is empty while no server is chosen.</summary>
    public static string LocalCacheIdentifier =>
        NetworkManager.sInstance?.CurrentServerInfo is { } server
            ? GlobalDefine.NEED_EX_VIP_REDPOINT + "_" + server.Id.ToString(CultureInfo.InvariantCulture)
            : "";

    // The page sets itself as shopPanel right after it makes the view, before the view starts.
    protected override void Start()
    {
        base.Start();
        SetUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnUpdateRoleFuncdTable);
        NetworkManager.sInstance.RegisterOnMessageReceived<growth_reward_rsp>(ReceiveGrowthRewardObject);
        NetworkManager.sInstance.RegisterOnMessageReceived<recharge_reward_rsp>(OnReceiveRechargeReward);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Unlike in OnEnable, a manager may be gone by the time the view is disabled, and its
        // listener is then skipped.
        PlayerDataManager.sInstance?.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnUpdateRoleFuncdTable);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<growth_reward_rsp>(ReceiveGrowthRewardObject);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<recharge_reward_rsp>(OnReceiveRechargeReward);
    }

    private void SetUp()
    {
        var key = LocalCacheIdentifier;
        // Only a flag that already exists is reset, so a server without one gets no entry here. It
        // is written before the panel refreshes its reminder.
        if (key.Length > 0 && SaveStore.Exists(key) && !Player.GrowthRewardManager.IsExVipExist(-1))
            SaveStore.Save(false, key);
        if (shopPanel != null)
            shopPanel.RefreshBoostAccountReminder();
        addDigitText.Value =
            "+"
            + SystemConfigDataManager
                .sInstance.GetValue(SYS_S_E.XaccountHonorReward)
                .ToString(CultureInfo.InvariantCulture)
            + "%";
        UpdateVipLeftTime();
        var goods = ShopItemDataManager.sInstance.GetShopItemDataList(BoostShop);
        for (var i = 0; i < goods.Count; i++)
        {
            var button = Instantiate(ItemButton, ButtonRoot);
            // The pattern is hidden in the layout, so its copy has to be switched on.
            button.SceneObject.SetActive(true);
            button.IsAdvancedAccount = true;
            button.GoodsIndex = i;
            button.Data = goods[i];
            mShopItemList.Add(button);
            button.OnSelected = OnVipDayItemSelected;
            if (button.ItemToggle != null)
                button.ItemToggle.Group = ButtonGroup;
        }
        // OnSelected is attached to the buttons by now, so this first choice can fill the side
        // panel. With no goods nothing is chosen and the buy button stays hidden.
        if (mShopItemList is [{ ItemToggle: { } first }, ..])
            first.IsOn = true;
    }

    public void UpdateVipLeftTime()
    {
        var left = Player.CurrentPlayerData.ExAccountLeftTime;
        // At zero or less the line is hidden, and its old text is left as it is.
        leftDayText.SceneObject.SetActive(left > 0);
        if (left > 0)
            leftDayText.Value = Loc.Format(LOC_TYPE.l_goods, "LOC_ADVANCE_TIME", LeftTimeText(left));
    }

    /// <summary>Whole hours, rounded up: days when there are 24 or more, then the hours past them.</summary>
    public static string LeftTimeText(long seconds)
    {
        // Rounding up comes before the split into days: 82801 seconds make 24 hours and read as
        // one day with no hours, 90001 make 26 and read as one day and two hours, and a single
        // second reads as one hour.
        var hours = (int)MathF.Ceiling(seconds / (float)SecondsAnHour);
        var text = "";
        if (hours >= HoursADay)
            text += Util.NumToDay(hours / HoursADay, true);
        if (hours % HoursADay >= 1)
            text += Util.NumToHour(hours % HoursADay);
        return text;
    }

    public void OnVipDayItemSelected(ShopItemButton button)
    {
        mCurrItem = button;
        // Price and name are copied from the button's own labels, so they show what it held at the
        // moment of selection and don't follow later changes.
        BuyPrice.Value = button.Price.Value;
        buyButton.SetActive(true);
        ChosenName.Value = button.Name.Value;
        // A package without a goods row, or with a row whose ID is 0, loads no picture.
        if (button.Goods?.BasicData is { ID: not 0 } row)
            ResourceLoadHelper.LoadTexture(GlobalDefine.ADVANCED_ACCOUNT_ICON_PATH + row.GoodsName, ChosenPicture);
    }

    public void OnClickDetail() =>
        UIGameItemDescBox.ShowDes(
            Loc.Text("LOC_PREMIUMACCOUNT_NAME", LOC_TYPE.l_goods),
            "LOC_PREMIUMACCOUNT_DESC",
            DetailIcon
        );

    public void OnBuyVipDay()
    {
        if (mCurrItem != null)
            mCurrItem.ButtonClick();
    }

    public void OnReceiveRechargeReward(recharge_reward_rsp answer)
    {
        var box = UIGetRewardBox.sInstance;
        box.Show(
            new RewardDetailed(answer.Reward).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // A recharge that the table doesn't know still shows its rewards, with an empty caption.
        box.RewardContentText = RechargeRewardDataManager.sInstance.GetDataByGold((int)answer.RechargeId)?.Title ?? "";
        UpdateVipLeftTime();
    }

    public void ReceiveGrowthRewardObject(growth_reward_rsp answer)
    {
        if (Player.GrowthRewardManager.CurrentGrowthRewardRecord is not { } record)
            return;
        // The answer also serves other growth rewards, so only a premium account row that has the
        // answer's id and is already in the role's record opens the box.
        foreach (
            var row in GrowthRewardDataManager
                .sInstance.GetDataAsType((int)GROWTH_REWARD_TYPE.GrowthRewardExAccount)
                .Where(row => record.GetRewardInfo(row) != null && row.Id == answer.Id)
        )
        {
            var box = UIGetRewardBox.sInstance;
            box.Show(
                new RewardDetailed(answer.Reward).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
            // The caption's key ends in the row's NeedVal, so a row with 30 needs a text named
            // LOC_PREMIUM_EX_DAILY_TITLE_30.
            box.RewardContentText = Loc.Text(
                "LOC_PREMIUM_EX_DAILY_TITLE_" + row.NeedVal.ToString(CultureInfo.InvariantCulture)
            );
            // With no server chosen the key is empty and no flag is saved.
            if (LocalCacheIdentifier is { Length: > 0 } key)
                SaveStore.Save(true, key);
        }
    }

    public void OnUpdateRoleFuncdTable(object message) => UpdateVipLeftTime();
}
