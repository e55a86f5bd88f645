namespace Tidewake.Game.Lobby;

/// <summary>
/// The daily-purchase page: the rows of the first daily offer, each paid in the store or free and taken a number of
/// times a day. It has no tab; the shop's handler shows it.
/// </summary>
public partial class UIShopIAPEveryDayPage : UIComponent
{
    public Button BuyButton = null!;
    public Button AcceptButton = null!;
    public Text AcceptBtnText = null!;
    public Text DescText = null!;
    public Material GreyMaterial = null!;
    public Text PriceText = null!;
    public UIShopBoxItem ShopBoxItem = null!;
    public RectTransform ShopBoxParent = null!;
    public ToggleGroup ShopBoxGroup = null!;
    public Action? OnGotRewardListener;

    private GameObjectListPool<UIShopBoxItem, ActivityConfigIAPEveryDataItem>? mIAPItemList;
    private ActivityConfigIAPEveryDataItem? mSelectedBuyItem;
    private bool mIsButtonDisable;
    private bool mSuspendCheck;

    private static AnnounceRuntimeData Runtime => PlayerDataManager.sInstance.AnnounceData!;

    public IReadOnlyList<UIShopBoxItem> Cells => mIAPItemList?.Components ?? [];

    public void SetList()
    {
        if (AnnounceDataManager.sInstance.LocalConfigData.IAPEveryDayList.FirstOrDefault() is not { } daily)
            return;
        if (daily.IAPEveryDayItems.Count == 0)
            return;
        AcceptBtnText.Value = Loc.Text("LOC_ACCEPT");
        mIAPItemList!.SetItems(daily.IAPEveryDayItems);
        foreach (var cell in mIAPItemList.Components)
        {
            cell.SelectToggle.Group = ShopBoxGroup;
            cell.OnBoxItemClickListener = OnBoxItemClickListener;
        }
        SelectBoxItem();
    }

    // Rows of one recharge, such as the free ones, cannot be told apart: the first of them is chosen again.
    public void SelectBoxItem()
    {
        var cells = mIAPItemList!.Components;
        var cell = (
            mSelectedBuyItem is { } selected
                ? cells.Find(cell => cell.IAPEveryDataItem?.RechargeId == selected.RechargeId)
                : null
        ) ?? cells.FirstOrDefault();
        if (cell == null)
            return;
        cell.SelectToggle.IsOn = true;
        OnBoxItemClickListener(cell);
    }

    public void OnBoxItemClickListener(UIShopBoxItem cell)
    {
        mSelectedBuyItem = cell.IAPEveryDataItem;
        CheckCurrentItem();
        if (cell.IAPEveryDataItem is not { } row)
            return;
        LocalCacheManager.sInstance.GetLocalizedString(row.BaseConfig.Content, content =>
        {
            if (this != null)
                DescText.Value = content;
        });
        PriceText.Value = cell.PriceText.Value;
        SetButtonsGrey(false);
        var isFree = row.IsFreeIAP();
        BuyButton.SceneObject.SetActive(!isFree);
        AcceptButton.SceneObject.SetActive(isFree);
        AcceptBtnText.Value = Loc.Text("LOC_ACCEPT");
        if (row.TimesEveryDay >= 1 && row.GetLeftLimitCount() == 0)
        {
            SetButtonsGrey(true);
            AcceptBtnText.Value = Loc.Text("LOC_ALREADY_GET");
        }
    }

    public void OnBuyItemClick()
    {
        CheckCurrentItem();
        if (mSelectedBuyItem is not { } row || mIsButtonDisable)
            return;
        if (row.IsFreeIAP())
            Runtime.SendActivityRewardRequest(row.BaseConfig.ActivityId, row.BaseConfig.ActivityType, row.Index, 0);
        else if (RechargeRewardDataManager.sInstance.GetDataByGold(row.RechargeId) is { } product)
            PlayerDataManager.sInstance.PayRecharge(product.ID);
    }

    public void CheckCurrentItem()
    {
        if (mSuspendCheck || mSelectedBuyItem is not { } row)
            return;
        if (!ShopNewController.sInstance.CheckIapEveryDay(row))
            return;
        var key = ShopNewController.GetIapEveryDayUniqueId(row);
        mIAPItemList
            ?.Find(cell => cell.IAPEveryDataItem is { } shown && ShopNewController.GetIapEveryDayUniqueId(shown) == key)
            ?.ShowNewHint(false);
    }

    public void OnGetRewardResponse(active_reward_rsp answer)
    {
        Log.Info("_____OnGetRewardResponse.11111");
        UILoading.sInstance.Hide();
        if (
            mSelectedBuyItem is not { } row
            || answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || answer.ActiveId != row.BaseConfig.ActivityId
            || answer.ActiveType != row.BaseConfig.ActivityType
        )
            return;
        SetList();
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
        Log.Info("_____OnGetRewardResponse.22222");
        OnGotRewardListener?.Invoke();
    }

    protected override void OnEnable()
    {
        mIAPItemList ??= new(ShopBoxItem, ShopBoxParent);
        mSuspendCheck = true;
        SetList();
        Runtime.OnGetRewardResponse += OnGetRewardResponse;
        mSuspendCheck = false;
    }

    protected override void OnDisable() => Runtime.OnGetRewardResponse -= OnGetRewardResponse;

    private void SetButtonsGrey(bool isGrey)
    {
        var material = isGrey ? GreyMaterial : null;
        BuyButton.GetComponent<Image>()?.Material = material;
        AcceptButton.GetComponent<Image>()?.Material = material;
        mIsButtonDisable = isGrey;
    }
}
