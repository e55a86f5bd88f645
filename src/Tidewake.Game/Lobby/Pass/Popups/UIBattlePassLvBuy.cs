/*
 * Lets the player choose a number of levels to buy and sends the purchase. ShowLvBuyPanel loads
 * the panel and calls InitData, which takes the season and progress and starts at one level. The
 * count buttons go through SetLevels, and UpdateUI then rebuilds the preview and the summed cost
 * that the purchase reads. OnClickPurchase asks first, Confirm checks the gold and sends the
 * request, and OnUpgradeWarOrder closes the panel on success.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>Buys levels below the season's last for gold: how many, what they unlock and the summed price.</summary>
public partial class UIBattlePassLvBuy : UIComponent
{
    public const string TemplatePath = "UI/Prefab/UIBattlePassLvBuy";
    private const float BuyFadeIn = 0.5f;

    public SceneObject ContentRoot = null!;
    public Text StartLvText = null!;
    public Text EndLvText = null!;
    public Text ChangeLvText = null!;
    public Text NeedGoldText = null!;
    public Text PlayerHonorText = null!;
    public Text PlayerGoldText = null!;
    public Text PlayerSilveText = null!;
    public BattlePassLevelRewardItem RewardItemTemplate = null!;
    public Transform ItemGridTrans = null!;

    private WarOrderBox mConfigData = null!;
    private WarOrderInfo mCurrentData = null!;
    private BattlePassCurrentLevelInfo mBattlePassCurrentData;
    private int mUpgradeLevel;
    private int mUpgradeMaxLevel;
    private int mUpgradeCost;
    private ObjectPool<BattlePassLevelRewardItem>? mRewardItemPool;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    public int UpgradeCost => mUpgradeCost;

    public static UIBattlePassLvBuy? ShowLvBuyPanel()
    {
        if (UIRoot.Load<UIBattlePassLvBuy>(TemplatePath) is not { } panel)
            return null;
        if (!panel.ContentRoot.ActiveSelf)
            panel.ContentRoot.SetActive(true);
        panel.InitData();
        return panel;
    }

    protected override void Start()
    {
        base.Start();
        Pass.OnUpgradeWarOrder += OnUpgradeWarOrder;
        PlayerDataManager.sInstance.OnUpdatePlayerData += OnUpdatePlayerData;
    }

    protected override void OnDestroy()
    {
        Pass.OnUpgradeWarOrder -= OnUpgradeWarOrder;
        PlayerDataManager.sInstance.OnUpdatePlayerData -= OnUpdatePlayerData;
        base.OnDestroy();
    }

    public void InitData()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        (mConfigData, mCurrentData) = (season, progress);
        mUpgradeLevel = 1;
        // The count that reaches the season's top level: with MaxLevel 50 and Level 12, up to 38
        // levels can be chosen.
        mUpgradeMaxLevel = season.MaxLevel - progress.Level;
        mBattlePassCurrentData = season.GetBattlePassCurrentData(progress);
        StartLvText.Value = Loc.Format("LOC_BP_CHOOSE_LV", mBattlePassCurrentData.UILevel);
        // Called directly so that the money is filled in at once, without waiting for the next
        // player data event.
        OnUpdatePlayerData();
        UpdateUI();
    }

    public void OnUpdatePlayerData()
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        PlayerHonorText.Value = Util.ToThousand(player.Honor);
        PlayerGoldText.Value = Util.ToThousand(player.Gold);
        PlayerSilveText.Value = Util.ToThousand(player.SliverNum);
    }

    public void UpdateUI()
    {
        EndLvText.Value = Loc.Format("LOC_BP_CHOOSE_LV", mBattlePassCurrentData.UILevel + mUpgradeLevel);
        ChangeLvText.Value = Loc.Format("LOC_BP_LVL", mUpgradeLevel);
        var cost = 0;
        mRewardItemPool ??= new ObjectPool<BattlePassLevelRewardItem>(RewardItemTemplate);
        // Old cells leave the grid before they are freed, so it is empty of them when the new ones
        // are added in loop order.
        foreach (var item in mRewardItemPool.AllocatedObjects)
            item.Transform.SetParent(Transform, false);
        mRewardItemPool.FreeAll();
        // Counts down so that the highest level comes first. At level 12 with 3 chosen, rows 15,
        // 14 and 13 are read, and prices of 150, 100 and 100 add up to 350.
        for (var i = mUpgradeLevel; i >= 1; i--)
        {
            // A row missing from the table adds no price and shows no reward.
            if (mConfigData.GetWardOrderReward(mCurrentData.Level + i) is not { } row)
                continue;
            cost += row.UpgradeCost;
            // SetData reads the first reward of the track, so a row is passed on just when it has
            // one there. Advanced rewards are previewed for holders of the advanced pass.
            if (mCurrentData.Advanced && row.IsHaveAdvancedReward)
                mRewardItemPool.Allocate(ItemGridTrans).SetData(row, true);
            if (row.IsHaveFreeReward)
                mRewardItemPool.Allocate(ItemGridTrans).SetData(row, false);
        }
        mUpgradeCost = cost;
        NeedGoldText.Value = cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// At the limit this passes the unchanged count, which SetLevels drops without a redraw;
    /// OnClickReduce does the same at 1.
    /// </summary>
    public void OnClickAdd() => SetLevels(mUpgradeLevel < mUpgradeMaxLevel ? mUpgradeLevel + 1 : mUpgradeLevel);

    public void OnClickReduce() => SetLevels(mUpgradeLevel > 1 ? mUpgradeLevel - 1 : mUpgradeLevel);

    public void OnClickMax() => SetLevels(mUpgradeMaxLevel);

    public void OnClickMin() => SetLevels(1);

    private void SetLevels(int levels)
    {
        // Also turns away the 0 that OnClickMax passes when no level is left to buy.
        if (levels == mUpgradeLevel || levels < 1)
            return;
        mUpgradeLevel = levels;
        UpdateUI();
    }

    public void OnClickPurchase()
    {
        // The placeholders stand in reverse order: the cost comes first, then the inline tag with
        // the gold class.
        var amount = string.Format(CultureInfo.InvariantCulture, "{1} <quad class=\"{0}\">", "gold", mUpgradeCost);
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_BP_LVL_2", mUpgradeLevel, amount),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_BP_PURCHASE_LEVEL"),
            Confirm
        );
    }

    private void Confirm()
    {
        // Checked after the player agrees, so it goes by the gold held at that moment. Too little
        // opens the way to more gold, and no request is sent.
        if (!PlayerDataManager.sInstance.IsMoneyEnough(mUpgradeCost, MONEY_TYPE.Gold))
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        UILoading.sInstance.Show(BuyFadeIn);
        // The request names the level to reach, not the number bought: 12 with 3 chosen sends 15.
        Pass.SendUpgradeWarOrderReq(mCurrentData.Level + mUpgradeLevel);
    }

    public void OnUpgradeWarOrder(ERR_WAR_ORDER_CODE_E code)
    {
        // The veil goes for every answer; after an error the panel stays open with the same count.
        UILoading.sInstance.Hide();
        if (code == ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess)
            OnClickClose();
        else
            Log.Error("BattlePassLevelPurchase_Error:" + code);
    }

    public void OnClickClose() => Destroy(SceneObject);
}
