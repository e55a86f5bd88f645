namespace Tidewake.Game.Lobby;

/// <summary>One gold pack: its gold, its first-purchase bonus while that is open, its price and its badges.</summary>
public partial class UIVIPPayItem : UIComponent
{
    private const char NoBreakSpace = '\u00A0';

    private const int HotSaleSetting = 168;
    private const int BestValueSetting = 169;
    private const string GoldIconName = "KV_buyCoin_Coin";

    public Action<UIVIPPayItem>? OnSelected;
    public Toggle Toggle = null!;
    public Text Gold = null!;
    public Text Money = null!;
    public Text FirstBuyAddtive = null!;
    public RawImage GoldIcon = null!;
    public Color GoldColor = Color.White;
    public Color GoldAdditiveColor = Color.White;
    public SceneObject ReMaiObj = null!;
    public SceneObject ChaoZhiObj = null!;

    private RechargeRewardData? mPayData;

    /// <summary>Set by a layout whose item shows a card, which the role's counters change.</summary>
    public bool mIsMonthCard;

    public RechargeRewardData? PayData
    {
        get => mPayData;
        set
        {
            mPayData = value;
            UpdateUI();
        }
    }

    /// <summary>Whether the pack's first-purchase bonus is still to be had.</summary>
    public static bool HasFirstBuyBonus(RechargeRewardData product) =>
        product.RewardGold > 0
        && PlayerDataManager.sInstance.GrowthRewardManager.CurrentGrowthRewardRecord?.GetRewardInfo(
            product.GrowthRewardId
        ) == null;

    public void UpdateUI()
    {
        if (mPayData is not { } product)
            return;
        ReMaiObj.SetActive(product.Gold == Setting(HotSaleSetting));
        ChaoZhiObj.SetActive(product.Gold == Setting(BestValueSetting));
        if (HasFirstBuyBonus(product))
        {
            // The pack's gold and its bonus are two runs side by side, each in its own colour.
            var amounts =
                Util.WrapColor(Util.ToThousand(product.Gold), GoldColor)
                + Util.WrapColor(" + " + Util.ToThousand(product.RewardGold), GoldAdditiveColor);
            Gold.Value = Util.WrapHyperQuad(amounts, Util.GetMoneyTypeStyle(MONEY_TYPE.Gold));
            // The bonus's line may break in a narrow pack, but never inside its figure.
            var bonus = Util.ToThousand(product.RewardGold).Replace(' ', NoBreakSpace);
            FirstBuyAddtive.Value = Loc.Format("LOC_BUY_ITEM_LIMITE", bonus);
            FirstBuyAddtive.Enabled = true;
        }
        else
        {
            Gold.Value = Util.WrapColor(
                Util.WrapHyperQuad(Util.ToThousand(product.Gold), Util.GetMoneyTypeStyle(MONEY_TYPE.Gold)),
                GoldColor
            );
            FirstBuyAddtive.Enabled = false;
        }
        Money.Value = Util.HandleForMoneyText(product.Money);
    }

    /// <summary>The picture follows the place in the list, not the pack.</summary>
    public void LoadGoldIcon(int index) =>
        ResourceLoadHelper.LoadTexture(GlobalDefine.MONEY_ICON_PATH + GoldIconName + index.ToString("00"), GoldIcon);

    public void OnPayItemClick()
    {
        if (mPayData == null)
            return;
        PlayerDataManager.sInstance.PayRecharge(mPayData.ID);
        AnalyticsManager.InitFirstBuyRecharge(mPayData);
    }

    public void OnPayItemToggle(bool on)
    {
        if (!on || mPayData == null)
            return;
        OnSelected?.Invoke(this);
        AppEventManager.on_event_select_content_shop("LOC_RECHARGE", mPayData.ID);
    }

    public void UpdateMonthCard(object message)
    {
        if (mIsMonthCard)
            UpdateUI();
    }

    protected override void OnEnable()
    {
        PlayerDataManager.sInstance.MessageHandler.onUpdateRoleFuncdTable.AddListener(UpdateMonthCard);
        if (mIsMonthCard)
            UpdateUI();
    }

    protected override void OnDisable() =>
        PlayerDataManager.sInstance.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(UpdateMonthCard);

    private static int Setting(int subId) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(1, subId)?.Value ?? int.MinValue;
}
