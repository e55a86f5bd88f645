/*
 * Shows the reward that matches the install's channel and campaign, and sees its claim through.
 * ShowPanel stores the activity, picks the matching description, and fills in items, background
 * and texts. A click registers for the user data message and sends the request. The answer then
 * comes through OnGetRewardResponse: a refusal closes the panel, while a success shows the reward
 * box and leaves the panel to close when the user data arrives.
 */
namespace Tidewake.Game.Platform;

/// <summary>The welcome reward of an install that came through a marketing channel or campaign, claimed once.</summary>
public partial class AttributionConversionRewardPanel : Component
{
    public const string PrefabPath = "UI/Prefab/AttributionConversionRewardPanel";

    private const string BackgroundPrefix = "conversion_bg_";

    public Button GetRewardButton = null!;
    public Transform RewardGridTrans = null!;
    public UIGameItemBox RewardGameItem = null!;
    public RawImage bg = null!;
    public Text title = null!;
    public Text content = null!;

    private ActivityConfigAttributionConversion? mRewardConfig;
    /// <summary>
    /// Set by FindCurrentReward alone. Null means that no description matched, and SetUI then
    /// leaves the picture and texts as they are.
    /// </summary>
    private AcitivityConfigAttributionConversionChannelDesc? mChannelDesc;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public static AttributionConversionRewardPanel? Open() => UIRoot.Load<AttributionConversionRewardPanel>(PrefabPath);

    public void ShowPanel(ActivityConfigAttributionConversion activity)
    {
        mRewardConfig = activity;
        // Has to run before SetUI, since the search inside it chooses the description that SetUI
        // shows.
        SetRewards();
        SetUI();
        GetRewardButton.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void SetRewards()
    {
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardGameItem);
        // Boxes of an earlier call are freed before the check below, so they do not linger when no
        // reward is found.
        mRewardItemPool.FreeAll();
        if (mRewardConfig is null || FindCurrentReward() is not { } reward)
            return;
        foreach (var item in reward.ToGameItemArray())
            mRewardItemPool.Allocate(RewardGridTrans).SetGameItem(item);
    }

    public void SetUI()
    {
        if (mChannelDesc is not { } channel)
            return;
        // An imageName of 3 gives a path ending in conversion_bg_3, whatever the player's locale.
        ResourceLoadHelper.LoadTexture(
            GlobalDefine.CONVERSION_BG_PATH
                + BackgroundPrefix
                + channel.imageName.ToString(System.Globalization.CultureInfo.InvariantCulture),
            bg
        );
        LocalCacheManager.sInstance.GetLocalizedString(channel.title, text => SetText(title, text));
        LocalCacheManager.sInstance.GetLocalizedString(channel.desc, text => SetText(content, text));
    }

    /// <summary>The reward of the description that names the install's channel and campaign; the pair first.</summary>
    public ActivityConfigReward? FindCurrentReward()
    {
        var tracker = AttributionTrackerCallbacks.sInstance;
        var (channel, campaign) = (tracker?.GetConversionData(), tracker?.GetCampaignData());
        // Cleared before the early return, so that SetUI cannot pick up the description of an
        // earlier search.
        mChannelDesc = null;
        if (string.IsNullOrEmpty(channel) && string.IsNullOrEmpty(campaign))
            return null;
        var descriptions = mRewardConfig?.rewardData ?? [];
        // The first match wins. For channel A and campaign B the order is: an entry with A and B,
        // one with B and no channel, one with A and no campaign. With a null campaign only the
        // last is tried.
        mChannelDesc = (
            !string.IsNullOrEmpty(channel) && !string.IsNullOrEmpty(campaign)
                ? descriptions.Find(desc => desc.channelName == channel && desc.channel2Name == campaign)
                : null
        )
            ?? (
                campaign is not null
                    ? descriptions.Find(desc => string.IsNullOrEmpty(desc.channelName) && desc.channel2Name == campaign)
                    : null
            )
            ?? (
                channel is not null
                    ? descriptions.Find(desc => desc.channelName == channel && string.IsNullOrEmpty(desc.channel2Name))
                    : null
            );
        return mChannelDesc?.reward;
    }

    public void OnClickGetRewardButton()
    {
        // Removing the handler first keeps repeated clicks from registering it more than once.
        NetworkManager.sInstance.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        NetworkManager.sInstance.RegisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        SendForRewardReq();
    }

    public void SendForRewardReq()
    {
        if (mRewardConfig is not { } activity)
            return;
        activity.BaseConfig.SendRewardRequest();
    }

    public void OnGetRewardRsp(active_reward_rsp answer)
    {
        // The panel answers for its own activity alone: another one's refusal is not its own.
        if (mRewardConfig is not { } activity || !IsFor(answer, activity))
            return;
        if (answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            Log.Info("OnActvityRewardResponse result = " + answer.Result);
            Close();
            return;
        }
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // Detached after a success, so a further answer does not open the reward box again. The
        // panel itself waits for OnReceiveAnnounceUserData.
        Player.AnnounceData.OnGetRewardResponse -= OnGetRewardRsp;
    }

    public void OnReceiveAnnounceUserData(active_user_data message)
    {
        NetworkManager.sInstance.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        Close();
    }

    protected override void Awake() => GetRewardButton.OnClick.AddListener(OnClickGetRewardButton);

    protected override void Start()
    {
        Player.AnnounceData.OnGetRewardResponse -= OnGetRewardRsp;
        Player.AnnounceData.OnGetRewardResponse += OnGetRewardRsp;
    }

    protected override void OnDestroy()
    {
        // The managers may be gone before the panel is, so both are checked here instead of going
        // through Player.
        if (PlayerDataManager.sInstance is { } player)
            player.AnnounceData.OnGetRewardResponse -= OnGetRewardRsp;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
    }

    /// <summary>
    /// Type and id both have to match; the activity's values are cast to the message's unsigned
    /// type for the comparison.
    /// </summary>
    private static bool IsFor(active_reward_rsp answer, ActivityConfigAttributionConversion activity) =>
        answer.ActiveType == (uint)activity.BaseConfig.ActivityType
        && answer.ActiveId == (uint)activity.BaseConfig.ActivityId;

    private void Close()
    {
        SceneObject.SetActive(false);
        Destroy(SceneObject);
        UIAdsManager.sInstance?.CheckAndShowAd();
    }

    private static void SetText(Text label, string? text)
    {
        // The text comes through a callback, so the label is checked on arrival and not when the
        // text was requested. A null text becomes an empty one.
        if (label != null)
            label.Value = text ?? "";
    }
}
