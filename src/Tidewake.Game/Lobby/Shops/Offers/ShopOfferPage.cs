namespace Tidewake.Game.Lobby;

/// <summary>
/// What the shop's two offer pages share: a list of offer cells with one chosen, a buy and an accept button that grey
/// when the chosen offer is used up, and the reward box when the server pays the chosen offer.
/// </summary>
public abstract class ShopOfferPage<TOffer> : UIComponent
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

    protected GameObjectListPool<UIShopBoxItem, TOffer>? mOfferCells;
    protected bool mIsButtonDisable;

    // While the page fills itself, choosing a cell does not count as the player having seen it.
    protected bool mSuspendCheck;

    protected static AnnounceRuntimeData Runtime => PlayerDataManager.sInstance.AnnounceData!;

    public IReadOnlyList<UIShopBoxItem> Cells => mOfferCells?.Components ?? [];

    /// <summary>The activity header of the chosen offer, whose payment the page waits for.</summary>
    protected abstract ActivityConfigBase? SelectedHeader { get; }

    /// <summary>The prefix of the page's trace lines around a payment; none where the page writes none.</summary>
    protected virtual string? PaymentTrace => null;

    public abstract void SetList();

    public abstract void OnBoxItemClickListener(UIShopBoxItem cell);

    /// <summary>Shows the offers as cells of one group, each telling the page when it is chosen.</summary>
    protected void ShowCells(IList<TOffer>? offers)
    {
        var cells = mOfferCells!;
        cells.SetItems(offers);
        foreach (var cell in cells.Components)
        {
            cell.SelectToggle.Group = ShopBoxGroup;
            cell.OnBoxItemClickListener = OnBoxItemClickListener;
        }
    }

    public void OnGetRewardResponse(active_reward_rsp answer)
    {
        if (PaymentTrace is { } trace)
            Log.Info(trace + ".11111");
        UILoading.sInstance.Hide();
        if (
            SelectedHeader is not { } header
            || answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || answer.ActiveId != header.ActivityId
            || answer.ActiveType != header.ActivityType
        )
            return;
        SetList();
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
        if (PaymentTrace is { } again)
            Log.Info(again + ".22222");
        OnGotRewardListener?.Invoke();
    }

    protected override void OnEnable()
    {
        mOfferCells ??= new(ShopBoxItem, ShopBoxParent);
        mSuspendCheck = true;
        SetList();
        Runtime.OnGetRewardResponse += OnGetRewardResponse;
        mSuspendCheck = false;
    }

    protected override void OnDisable() => Runtime.OnGetRewardResponse -= OnGetRewardResponse;

    protected void SetButtonsGrey(bool isGrey)
    {
        var material = isGrey ? GreyMaterial : null;
        BuyButton.GetComponent<Image>()?.Material = material;
        AcceptButton.GetComponent<Image>()?.Material = material;
        mIsButtonDisable = isGrey;
    }
}
