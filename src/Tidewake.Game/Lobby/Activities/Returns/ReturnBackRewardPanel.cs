/*
 * Shows one activity's reward and carries its claim through to the end. ShowPanel stores the
 * activity and fills rewards, picture and texts; the button then registers for the
 * active_user_data message and sends the request. An accepted claim shows the reward box and
 * leaves the panel open until that message arrives, while a refused one closes the panel at once.
 * Both ways end in OnReceiveAnnounceUserData, which destroys the panel and lets UIAdsManager go
 * on.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The one reward of a captain who came back: the activity's picture, title, text and reward, and its claim. Once
/// the claim is settled the panel is gone, and the harbour's next pop-up follows.
/// </summary>
public partial class ReturnBackRewardPanel : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public const string PrefabPath = "UI/Prefab/ReturnBackRewardPanel";
    private const int PictureExpiryDays = 30;

    public Button GetRewardButton = null!;
    public Transform RewardGridTrans = null!;
    public UIGameItemBox RewardGameItem = null!;
    public RawImage bg = null!;
    public Text title = null!;
    public Text content = null!;

    private ActivityConfigReturnBack? mRewardConfig;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    /// <summary>
    /// True from Start until the first accepted answer or OnDestroy, so that the answer handler is
    /// removed only once.
    /// </summary>
    private bool mIsListening;

    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    public IReadOnlyList<UIGameItemBox> Rewards => mRewardItemPool?.AllocatedObjects ?? [];

    protected override void Awake() => GetRewardButton.OnClick.AddListener(OnClickGetRewardButton);

    protected override void Start()
    {
        Announce.OnGetRewardResponse += OnGetRewardRsp;
        mIsListening = true;
    }

    protected override void OnDestroy()
    {
        mPicture.Release();
        GetRewardButton.OnClick.RemoveListener(OnClickGetRewardButton);
        StopListening();
        // Covers a panel destroyed between the claim and the message; the null check allows for a
        // network manager that is already gone.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
    }

    public void ShowPanel(ActivityConfigReturnBack activity)
    {
        mRewardConfig = activity;
        SetRewards();
        SetUI();
        GetRewardButton.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void SetRewards()
    {
        // The pool is made on first use, when the prototype is bound, and emptied on each call, so
        // that showing another activity does not add to the old row.
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardGameItem);
        mRewardItemPool.FreeAll();
        if (FindCurrentReward() is not { } reward)
            return;
        foreach (var item in reward.ToGameItemArray())
            mRewardItemPool.Allocate(RewardGridTrans).SetGameItem(item);
    }

    public void SetUI()
    {
        if (mRewardConfig is not { } activity)
            return;
        var cache = LocalCacheManager.sInstance;
        cache.GetLocalizedString(activity.BaseConfig.IconUrl, address => mPicture.Load(
                address,
                texture =>
                {
                    // The picture may arrive after the panel is destroyed, so the target is
                    // checked again; false reports that the texture was not put on screen.
                    if (this == null || texture == null || bg == null)
                        return false;
                    bg.Texture = texture;
                    return true;
                },
                PictureExpiryDays
            ));
        cache.GetLocalizedString(activity.BaseConfig.Title, text =>
        {
            // The text comes through a callback too, so the label may be gone by the time it runs.
            if (title != null)
                title.Value = text;
        });
        cache.GetLocalizedString(activity.BaseConfig.Content, text =>
        {
            if (content != null)
                content.Value = text;
        });
    }

    public ActivityConfigReward? FindCurrentReward() => mRewardConfig?.reward;

    public void SendForRewardReq()
    {
        if (mRewardConfig is not { } activity)
            return;
        activity.BaseConfig.SendRewardRequest();
    }

    public void OnClickGetRewardButton()
    {
        // Registered before the request is sent, so that the message cannot arrive with nobody
        // listening.
        NetworkManager.sInstance.RegisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        SendForRewardReq();
    }

    public void OnGetRewardRsp(active_reward_rsp answer)
    {
        // An answer of another activity is not this panel's, whatever it says.
        if (
            mRewardConfig is not { } activity
            || answer.ActiveType != activity.BaseConfig.ActivityType
            || answer.ActiveId != activity.BaseConfig.ActivityId
        )
            return;
        if (answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            Log.Info("OnActvityRewardResponse result = " + answer.Result);
            // A refusal closes the panel through the same path as the user data message; null will
            // do, because the handler does not read its argument.
            OnReceiveAnnounceUserData(null);
            return;
        }
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord).ToItemBaseArray(false),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // Ends listening for claim answers only. The active_user_data handler stays registered,
        // and it is what closes the panel.
        StopListening();
    }

    public void OnReceiveAnnounceUserData(active_user_data? data)
    {
        // Unregisters first, because the panel is destroyed below and must not be called by a
        // later message.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        SceneObject.SetActive(false);
        Destroy(SceneObject);
        if (UIAdsManager.sInstance != null)
            UIAdsManager.sInstance.CheckAndShowAd();
    }

    private void StopListening()
    {
        if (!mIsListening)
            return;
        Announce.OnGetRewardResponse -= OnGetRewardRsp;
        mIsListening = false;
    }
}
