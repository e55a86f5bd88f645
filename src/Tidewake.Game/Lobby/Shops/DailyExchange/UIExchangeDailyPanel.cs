/*
 * Shows an exchange activity as one UIExchangeItem per reward, above them the tokens held.
 * InitData stores the activity and builds the rows; before it, Refrash and server answers have no
 * effect. Afterwards Refrash runs on enabling, on player data updates and on a successful answer
 * for this activity, which also opens the reward box. The rows send the exchange requests
 * themselves.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// An exchange of tokens for rewards, a row each with its price and daily limit, and the tokens the player holds.
/// The screen that hosts it hands it its activity with <see cref="InitData"/>.
/// </summary>
public partial class UIExchangeDailyPanel : UIComponent
{
    public Text Desc = null!;
    public Text Date = null!;
    public RectTransform Grid = null!;
    public UIExchangeItem ItemPrefab = null!;
    public Button RateButton = null!;
    public Text CostItem_1 = null!;
    public Text CostItem_2 = null!;

    private ActivityConfigExchangeDaily? mConfigData;
    private readonly List<UIExchangeItem> mExchangeItemList = [];

    public IReadOnlyList<UIExchangeItem> Rows => mExchangeItemList;

    /// <summary>
    /// Expects one call per panel: rows are added to Grid and mExchangeItemList without removing
    /// earlier ones.
    /// </summary>
    public void InitData(ActivityConfigExchangeDaily exchange)
    {
        mConfigData = exchange;
        for (var index = 0; index < exchange.Rewards.Count; index++)
        {
            var row = Instantiate(ItemPrefab, Grid);
            // The index ties the row to its entry in the activity's lists and is later sent to the
            // server, so it must stay the position in Rewards.
            row.InitItemData(exchange, index);
            row.SceneObject.SetActive(true);
            mExchangeItemList.Add(row);
        }
        Refrash();
        LocalCacheManager.sInstance.GetLocalizedString(exchange.Config.Title, title =>
        {
            // The title arrives through a callback, by which time the panel may be gone.
            if (this != null && Desc != null)
                Desc.Value = title;
        });
        SetLeftTime();
    }

    public void Refrash()
    {
        if (mConfigData is not { } exchange)
            return;
        ShowHeld(CostItem_1, exchange, exchange.CostGoodId);
        ShowHeld(CostItem_2, exchange, exchange.CostGoodId2);
        foreach (var row in mExchangeItemList)
            row.Refrash();
    }

    /// <summary>
    /// Needs InitData first. Refrash does not call it, so the text moves on only when a caller
    /// invokes it again.
    /// </summary>
    public void SetLeftTime() =>
        Date.Value = AnnounceDataManager.sInstance.GetleftTimeString(mConfigData!.Config.EndTime, null);

    public void OnRateClick()
    {
        if (mConfigData is { } exchange)
            UICheckExchangeRatePanel.Instance.Show(exchange.CostGoodId, exchange.CostGoodId2);
    }

    public void OnActivityRewardResponse(active_reward_rsp answer)
    {
        Log.Info("OnActivityRewardResponse result = " + answer.Result);
        // The event brings answers for other activities too, so both id and type must match before
        // anything is shown.
        if (
            mConfigData is not { } exchange
            || answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok
            || answer.ActiveId != exchange.Config.ActivityId
            || answer.ActiveType != exchange.Config.ActivityType
        )
            return;
        Refrash();
        // An answer without a reward record still opens the box, with an empty record in its
        // place.
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
    }

    protected override void Start()
    {
        if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
            runtime.OnGetRewardResponse += OnActivityRewardResponse;
        PlayerDataManager.sInstance.OnUpdatePlayerData += Refrash;
        RateButton.OnClick.AddListener(OnRateClick);
    }

    /// <summary>
    /// May run before InitData; the check in Refrash makes that call do nothing.
    /// </summary>
    protected override void OnEnable() => Refrash();

    /// <summary>
    /// Undoes the subscriptions of Start. The data managers would otherwise keep calling a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
            runtime.OnGetRewardResponse -= OnActivityRewardResponse;
        PlayerDataManager.sInstance.OnUpdatePlayerData -= Refrash;
        RateButton.OnClick.RemoveListener(OnRateClick);
    }

    private static void ShowHeld(Text text, ActivityConfigExchangeDaily exchange, int tokenId)
    {
        // An id of 0 means the activity has no such token, so its counter is hidden.
        text.SceneObject.SetActive(tokenId != 0);
        if (tokenId != 0)
            text.Value =
                Util.ToThousand(UIExchangeItem.Held(exchange, tokenId))
                + " "
                + Util.WrapHyperQuad("", AnnounceDataManager.DivTokenType(tokenId), false);
    }
}
