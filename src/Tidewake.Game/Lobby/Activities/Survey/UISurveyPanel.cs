/*
 * Shows the running survey in a single panel that Show loads once and then reuses, since closing
 * only deactivates it. UpdateStatus is the centre: on Show and on each survey-state answer it
 * reads the running survey into mCurrentActivity and fills the panel from the first item. The go
 * and claim clicks first ask ShownSurvey whether that survey still runs. A reward answer sends a
 * new state request, whose answer leads back to UpdateStatus.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The running survey: its title, text, picture and reward boxes, with the way to its questionnaire while it is
/// not answered and the claim once it is.
/// </summary>
public partial class UISurveyPanel : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public const string PrefabPath = "UI/Prefab/SurveyPanel";
    private const int PictureExpiryDays = 30;
    private const float ExpiredTipSeconds = 0.8f;

    public Text Title = null!;
    public Text Description = null!;
    public RawImage BackgroundImage = null!;
    public SceneObject DownloadingHint = null!;
    public SceneObject GoButton = null!;
    public SceneObject ClaimButton = null!;
    public UIMultipleRewardItem RewardPrefab = null!;
    public Transform RewardParent = null!;
    public ScrollView RewardScrollView = null!;

    private static UISurveyPanel? sInstance;

    private ObjectPool<UIMultipleRewardItem>? mRewardBoxPool;
    private ActivityConfigSurvey? mCurrentActivity;

    private static SurveyRuntimeData Surveys => PlayerDataManager.sInstance.SurveyData;
    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    public static UISurveyPanel? Instance => sInstance;
    public IReadOnlyList<UIMultipleRewardItem> RewardBoxes => mRewardBoxPool?.AllocatedObjects ?? [];

    public static UISurveyPanel Show()
    {
        Graphics.ShowSceneAsItStood();
        // OnDestroy clears the field, so a destroyed panel is loaded afresh.
        if (sInstance == null)
            sInstance = UIRoot.Load<UISurveyPanel>(PrefabPath)!;
        // Activated before the update, because UpdateStatus may switch the panel off again when no
        // survey runs or the reward is already claimed. The caller gets the panel back in either
        // case.
        sInstance.SceneObject.SetActive(true);
        sInstance.UpdateStatus();
        return sInstance;
    }

    protected override void Awake() => sInstance = this;

    protected override void Start()
    {
        Surveys.OnReceiveSurveyStateListener += OnReceiveSurveyState;
        Announce.OnGetRewardResponse += OnActvityRewardResponse;
    }

    /// <summary>
    /// The subscriptions last from Start to here, so a panel that is only closed still hears the
    /// answers.
    /// </summary>
    protected override void OnDestroy()
    {
        mPicture.Release();
        Surveys.OnReceiveSurveyStateListener -= OnReceiveSurveyState;
        Announce.OnGetRewardResponse -= OnActvityRewardResponse;
        // Cleared only while it points to this panel, so that a late destroy does not drop a newer
        // one.
        if (ReferenceEquals(sInstance, this))
            sInstance = null;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // The player may come back from the questionnaire that OnGoToSurvey opened, so the state
        // is asked for again.
        if (!isPaused && mCurrentActivity != null)
            Surveys.SendSurveyStateReq(mCurrentActivity.BaseConfig.ActivityId);
    }

    /// <summary>
    /// Has the survey's picture read and decoded ahead, so that the panel's first opening is handed it in its call:
    /// downloaded as it opened, it came three frames after it, each frame one more of its building.
    /// </summary>
    public static void HoldPictureAhead()
    {
        // Takes the same item, address lookup and expiry days as UpdateStatus, so that the picture
        // held is the one the panel will ask for. No survey, no items or an empty address means
        // nothing to hold.
        if (
            AnnounceDataManager.sInstance.GetSurveyActivity()?.SurveyDataConfig is { Items.Count: > 0 } data
            && data.Items[0].BackgroundUrl is { Length: > 0 } picture
        )
            LocalCacheManager.sInstance.GetLocalizedString(picture, address =>
                LocalCacheManager.sInstance.HoldImageAhead(address, PictureExpiryDays)
            );
    }

    public void UpdateStatus()
    {
        // Both go off first, as an earlier update may have left one on; the switch below turns on
        // at most one.
        GoButton.SetActive(false);
        ClaimButton.SetActive(false);
        mCurrentActivity = AnnounceDataManager.sInstance.GetSurveyActivity();
        if (mCurrentActivity?.SurveyDataConfig is not { Items.Count: > 0 } data)
        {
            ShowSurveyNotExist();
            SceneObject.SetActive(false);
            return;
        }
        var item = data.Items[0];
        var cache = LocalCacheManager.sInstance;
        if (Title != null && !string.IsNullOrEmpty(item.TitleLoc))
            cache.GetLocalizedString(item.TitleLoc, text => Title.Value = text);
        if (Description != null && !string.IsNullOrEmpty(item.ContentLoc))
            cache.GetLocalizedString(item.ContentLoc, text => Description.Value = text);
        if (BackgroundImage != null && !string.IsNullOrEmpty(item.BackgroundUrl))
        {
            DownloadingHint.SetActive(true);
            cache.GetLocalizedString(item.BackgroundUrl, address => mPicture.Load(
                    address,
                    texture =>
                    {
                        // The picture can arrive after the panel was destroyed, when this compares
                        // equal to null; the fields must not be touched then.
                        if (this == null)
                            return false;
                        // Without a texture the picture shown before stays, but the hint is hidden
                        // either way.
                        if (texture != null)
                            BackgroundImage.Texture = texture;
                        DownloadingHint.SetActive(false);
                        return true;
                    },
                    PictureExpiryDays
                ));
        }
        // While the state held is for another activity neither button shows; a state answer runs
        // this method again and settles it.
        if (Surveys.GetSurveyActivityId() == mCurrentActivity.BaseConfig.ActivityId)
            switch (Surveys.GetSurveyState(item.SurveyId))
            {
                case ESurveyState.FINISHED:
                    ClaimButton.SetActive(true);
                    ClaimButton.GetComponent<Button>()!.Interactable = true;
                    break;
                case ESurveyState.CLAIMED:
                    // Closes the panel without returning, so the boxes below are still filled.
                    SceneObject.SetActive(false);
                    break;
                default:
                    GoButton.SetActive(true);
                    break;
            }
        // The pool is made once, and every refresh takes its boxes back before handing them out.
        // Without FreeAll a second update of a survey with 2 boxes would show 4.
        mRewardBoxPool ??= new ObjectPool<UIMultipleRewardItem>(RewardPrefab);
        mRewardBoxPool.FreeAll();
        foreach (var box in item.BoxGroup.BoxList)
        {
            var shown = mRewardBoxPool.Allocate(RewardParent);
            (shown.CurPanel, shown.HideCurPanelWhenClickMulti) = (SceneObject, true);
            shown.SetRewardMultiBox(box, 0, 0, 0);
            shown.SetOnlyDisplay(true);
        }
        RewardScrollView.HorizontalNormalizedPosition = 0;
    }

    public void ShowSurveyNotExist() =>
        UITipMessageBox.Show(Loc.Text("LOC_SURVEY_EXPIRED", LOC_TYPE.l_common), ExpiredTipSeconds);

    public void OnReceiveSurveyState() => UpdateStatus();

    public void OnGoToSurvey()
    {
        // The survey can end while the panel is open, so a click checks again before it uses the
        // item.
        if (ShownSurvey() is not { } item)
        {
            ShowSurveyNotExist();
            return;
        }
        if (string.IsNullOrEmpty(item.SurveyUrl))
            return;
        // The numbers are written in the invariant culture, so the address does not vary with the
        // device's language.
        var parameters = new Dictionary<string, string>
        {
            ["userid"] = PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture),
            ["surveyid"] = item.SurveyId.ToString(CultureInfo.InvariantCulture),
            ["eventid"] = mCurrentActivity!.BaseConfig.ActivityId.ToString(CultureInfo.InvariantCulture),
            ["region"] = NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture),
        };
        foreach (var (key, value) in parameters)
            Log.Info("Survey param " + key + "=" + value);
        var address = Util.GenerateBase64EncodedUrl(NetworkManager.ResolveServerAddress(item.SurveyUrl), parameters);
        Log.Info("Open survey url: " + address);
        WebAddress.Open(address);
    }

    public void OnClaimReward()
    {
        if (ShownSurvey() is not { } item)
        {
            ShowSurveyNotExist();
            return;
        }
        // The rewards panel makes the request from the activity's id and type, the survey id and
        // its boxes. It is handed OnRewardRequestSent to turn off the claim button, and the
        // outcome is handled in OnActvityRewardResponse.
        UIMultiRewardsPanel
            .Create()
            .HideBeforePanel(SceneObject)
            .GetRewardsFromServer(
                (uint)mCurrentActivity!.BaseConfig.ActivityId,
                mCurrentActivity.BaseConfig.ActivityType,
                item.SurveyId,
                item.BoxGroup,
                OnRewardRequestSent
            );
    }

    public void OnActvityRewardResponse(active_reward_rsp answer)
    {
        // Sent whatever the result: the state that comes back closes the panel if the reward is
        // claimed, or makes the claim button clickable again if it is still waiting.
        if (mCurrentActivity != null)
            Surveys.SendSurveyStateReq(mCurrentActivity.BaseConfig.ActivityId);
        // An answer may belong to another activity, so both id and type must match before its
        // rewards are shown as this survey's.
        if (
            answer.Result == active_reward_rsp.Types.ERROR_CODE.Ok
            && answer.RewardRecord != null
            && mCurrentActivity != null
            && answer.ActiveId == mCurrentActivity.BaseConfig.ActivityId
            && answer.ActiveType == mCurrentActivity.BaseConfig.ActivityType
        )
            UIGetRewardBox.sInstance.Show(
                new RewardDetailed(answer.RewardRecord).ToItemBaseArray(false),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
        else if (answer.Result == active_reward_rsp.Types.ERROR_CODE.Notexists)
            ShowSurveyNotExist();
    }

    public void OnCloseClick() => SceneObject.SetActive(false);

    // The survey shown, while it is still the one that runs.
    private ActivityConfigSurveyItem? ShownSurvey()
    {
        // Looked up afresh, since mCurrentActivity is only as recent as the last UpdateStatus. A
        // null result makes the callers show the expired tip.
        var running = AnnounceDataManager.sInstance.GetSurveyActivity();
        if (
            mCurrentActivity?.SurveyDataConfig is not { Items.Count: > 0 } data
            || running == null
            || running.BaseConfig.ActivityId != mCurrentActivity.BaseConfig.ActivityId
        )
            return null;
        // The check above proves that there is a first item and that mCurrentActivity is not null,
        // which the callers rely on when they write mCurrentActivity!.
        return data.Items[0];
    }

    /// <summary>
    /// Keeps a second claim from being sent while the first is under way; UpdateStatus lifts this
    /// when the state is still FINISHED.
    /// </summary>
    private void OnRewardRequestSent() => ClaimButton.GetComponent<Button>()!.Interactable = false;
}
