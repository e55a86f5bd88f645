/*
 * Runs the month-card tab on the cards that the layout has bound. Start fits the products to the
 * cards once, reads their state and asks the server for the subscription status; after that
 * UpdateCard reads the cards again when the growth record or the function table changes or a new
 * server day begins. IsPlainCardsSold decides between plain cards and subscriptions at both steps.
 * Listeners are held from OnEnable to OnDisable through Listen, so a status or reward message that
 * comes while the tab is disabled does not reach it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The shop's month-card tab: the cards of the form on sale where the player is, plain cards or store
/// subscriptions, each with its store price, its gold, its daily reward, its days left and today's claim.
/// </summary>
public partial class UIMonthCardGo : UIComponent
{
    private const float EffectDelay = 0.5f;
    /// <summary>
    /// Has to outlast one heartbeat, or the second UpdateCard of OnNewDay would still read the old
    /// server time.
    /// </summary>
    private const float HeartbeatSeconds = 3.5f;
    private const string PremiumIcon = "UI\\Texture\\PackageIcon\\Resource\\icon_exaccount";

    public CardItem[] CardItemList = [];
    public Text? permission;
    public HyperText? policy;
    public HyperText? service;
    public Text? Title;

    /// <summary>
    /// Set by the first Start, so that a further one adds no second listener to the links.
    /// </summary>
    private bool mIsListed;
    private bool mIsListening;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    /// <summary>
    /// Asked anew at each use, so InitCardItemList and UpdateCard both go by the manager's present
    /// answer.
    /// </summary>
    private static bool IsPlainCardsSold => Player.GrowthRewardManager.IsDisableIndiaGoogleplay();

    /// <summary>
    /// Null when the layout in use has no card of the type, as for a plain type in the subscription
    /// layout.
    /// </summary>
    public CardItem? GetCard(int type) => Array.Find(CardItemList, card => card.Type == type);

    /// <summary>The product of a card type: the first row of a plain card, the region's row of a subscription.</summary>
    public static RechargeRewardData? GetRewardDataByType(int type) =>
        type switch
        {
            (int)RechargeDataType.MonthCard or (int)RechargeDataType.LifeTimeCard or (int)RechargeDataType.WeekCard =>
                RechargeRewardDataManager.sInstance.GetRewardDataByType(type).FirstOrDefault(),
            (int)RechargeDataType.MonthCardSub or (int)RechargeDataType.WeekCardSub =>
                RechargeRewardDataManager.sInstance.GetDataByGold(
                    SubscriptionKey(NetworkManager.sInstance.CurrentServerInfo, type)
                ),
            _ => null,
        };

    /// <summary>The gold key of a region's subscription row.</summary>
    public static int SubscriptionKey(ServerInfo server, int type)
    {
        // Anything but the week subscription counts as the month one.
        var isWeek = type == (int)RechargeDataType.WeekCardSub;
        // The when clause covers both names of its arm: Asia with server id 2 gives 40012 for the
        // week and 40013 for the month, while Asia with another id falls to the last arm, 90001
        // and 95001.
        return server.Name switch
        {
            "LOC_KV_REGION_EU" => isWeek ? 90002 : 95002,
            "LOC_KV_REGION_US" or "LOC_KV_REGION_LA" => isWeek ? 90003 : 95003,
            "LOC_KV_REGION_RU" => isWeek ? 90004 : 95004,
            "KV_004" => isWeek ? 40010 : 40011,
            "LOC_KV_REGION_ASIA" or "LOC_KV_REGION_AR" when server.Id == 2 => isWeek ? 40012 : 40013,
            _ => isWeek ? 90001 : 95001,
        };
    }

    /// <summary>The policy and service texts of the region.</summary>
    public static (string Policy, string Service) TermsKeys(string? serverName) =>
        serverName switch
        {
            "LOC_KV_REGION_EU" => ("LOC_SUBSRIPTION_HINT_POLICY_EU", "LOC_SUBSRIPTION_HINT_SERVICE_EU"),
            "LOC_KV_REGION_RU" => ("LOC_SUBSRIPTION_HINT_POLICY_RU", "LOC_SUBSRIPTION_HINT_SERVICE_RU"),
            "LOC_KV_REGION_US" or "LOC_KV_REGION_LA" => (
                "LOC_SUBSRIPTION_HINT_POLICY_NA",
                "LOC_SUBSRIPTION_HINT_SERVICE_NA"
            ),
            _ => ("LOC_SUBSRIPTION_HINT_POLICY_ASIA", "LOC_SUBSRIPTION_HINT_SERVICE_ASIA"),
        };

    public void InitCardItemList()
    {
        var isPlain = IsPlainCardsSold;
        foreach (var card in CardItemList)
        {
            var isListed = isPlain
                ? card.Type is (int)RechargeDataType.MonthCard or (int)RechargeDataType.WeekCard
                : card.Type is (int)RechargeDataType.MonthCardSub or (int)RechargeDataType.WeekCardSub;
            card.Group.SetActive(isListed);
            if (!isListed)
                continue;
            var product = GetRewardDataByType(card.Type);
            // A listed type without a product row is hidden too, and Init is not called for it.
            card.Group.SetActive(product != null);
            if (product != null)
                card.Init(product, this);
        }
        // Plain cards have no subscription terms to show. Their layout binds none of these fields,
        // and a null one skips the whole assignment below, the look-up of its text included.
        permission?.SceneObject.SetActive(!isPlain);
        policy?.SceneObject.SetActive(!isPlain);
        service?.SceneObject.SetActive(!isPlain);
        permission?.Value = Loc.Text("LOC_SUBCRIPTION_INTRO_GOOGLE");
        Title?.Value = Loc.Text("LOC_SUBCRIPTION_INTRO_TITLE_GOOGLE");
        var (policyKey, serviceKey) = TermsKeys(NetworkManager.sInstance.CurrentServerInfo.Name);
        policy?.Value = Loc.Text(policyKey);
        service?.Value = Loc.Text(serviceKey);
        // The answer comes to OnGetSubscriptionStatus, which shows the days left and sets the
        // prices.
        NetworkManager.sInstance.Send(new role_subscription_status_req());
    }

    public void UpdateCard()
    {
        foreach (var card in CardItemList)
            if (card.RechargeReward != null)
                card.UpdateCardData(IsPlainCardsSold);
    }

    public void OnClickUrlLink(TextLink link)
    {
        Log.Info(link.Name);
        WebViewManager.OpenUrl(link.Name);
    }

    public void OnClickDetail() =>
        UIGameItemDescBox.ShowDes(
            Loc.Text("LOC_PREMIUMACCOUNT_NAME", LOC_TYPE.l_goods),
            "LOC_PREMIUMACCOUNT_DESC",
            PremiumIcon
        );

    public void OnUpdateRoleFuncdTable(object message)
    {
        UpdateCard();
        // The week's reward is tried for here, the month's from the callback of the reward box in
        // OnReceiveRechargeReward.
        ShipWareController.sInstance.TryGetWeekSubscriptionReward();
        NetworkManager.sInstance.Send(new role_subscription_status_req());
    }

    public void OnGetSubscriptionStatus(role_subscription_status status)
    {
        Log.Info(
            "MonthCard.OnGetSubscriptionStatus "
                + status.AppleRawMonth
                + " "
                + status.GoogleRawMonth
                + " "
                + status.AppleRawWeekly
                + " "
                + status.GoogleRawWeekly
        );
        // A subscription held in either store is enough: Apple 0 and Google 1 shows the days left,
        // 0 and 0 hides them. Plain cards match neither branch and keep what they have.
        foreach (var card in CardItemList)
        {
            if (card.Type == (int)RechargeDataType.MonthCardSub)
                card.leftTimeObj?.SetActive(status.AppleRawMonth != 0 || status.GoogleRawMonth != 0);
            else if (card.Type == (int)RechargeDataType.WeekCardSub)
                card.leftTimeObj?.SetActive(status.AppleRawWeekly != 0 || status.GoogleRawWeekly != 0);
        }
        // InitCardItemList has hidden the cards without a product, so they get no price here.
        foreach (var card in CardItemList)
            if (card.Group.ActiveSelf)
                card.SetPrice();
    }

    public void OnReceiveRechargeReward(recharge_reward_rsp answer)
    {
        Log.Info("OnReceiveRechargeReward Reward: " + answer.Reward);
        // A missing reward becomes an empty one, so the box still opens and its callback can go on
        // to the month's subscription.
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.Reward ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward,
            () => ShipWareController.sInstance.TryGetMonthSubscriptionReward()
        );
    }

    protected override void Start()
    {
        base.Start();
        if (mIsListed)
            return;
        mIsListed = true;
        // Products come before state, because UpdateCard passes over a card whose RechargeReward
        // is still null.
        InitCardItemList();
        UpdateCard();
        // The effects are hidden by the layout and come on half a second later, for the cards that
        // have a product.
        Invoke(ShowEffects, EffectDelay);
        policy?.LinkClicked.AddListener(OnClickUrlLink);
        service?.LinkClicked.AddListener(OnClickUrlLink);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Listen(false);
    }

    // A new server day makes yesterday's claim a past one: the growth record reads differently without changing.
    // The day's message can come before the next heartbeat brings the new server time, so the cards are read
    // again once it has.
    private void OnNewDay(object message)
    {
        UpdateCard();
        Invoke(UpdateCard, HeartbeatSeconds);
    }

    private void ShowEffects()
    {
        foreach (var card in CardItemList)
            if (card.RechargeReward != null)
                card.Effect?.SetActive(true);
    }

    private void Listen(bool on)
    {
        // A call that changes nothing ends here, so turning on twice adds the handlers once, and
        // turning off without having been on removes nothing.
        if (on == mIsListening)
            return;
        mIsListening = on;
        var growth = Player.GrowthRewardManager;
        if (on)
        {
            Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnUpdateRoleFuncdTable);
            Player.MessageHandler.onBeforeDawnListener.AddListener(OnNewDay);
            growth.OnUpdateGrowthRewardRecord += UpdateCard;
        }
        else
        {
            Player.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnUpdateRoleFuncdTable);
            Player.MessageHandler.onBeforeDawnListener.RemoveListener(OnNewDay);
            growth.OnUpdateGrowthRewardRecord -= UpdateCard;
        }
        // The player's listeners are switched by now; without a network manager the two message
        // handlers are left as they are.
        if (NetworkManager.sInstance is not { } network)
            return;
        if (on)
        {
            network.RegisterOnMessageReceived<role_subscription_status>(OnGetSubscriptionStatus);
            network.RegisterOnMessageReceived<recharge_reward_rsp>(OnReceiveRechargeReward);
        }
        else
        {
            network.UnregisterOnMessageReceived<role_subscription_status>(OnGetSubscriptionStatus);
            network.UnregisterOnMessageReceived<recharge_reward_rsp>(OnReceiveRechargeReward);
        }
    }
}
