/*
 * Decides whether the survey entry shows and keeps its countdown going. Start subscribes to the
 * configuration and survey-state events and sends a state request; both events lead to
 * UpdateState, which ends in DisplayButton or HideButton. While the entry shows, UpdateTime
 * repeats each second and hides it when the time is up.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The way to the running survey, shown while it has time left and its reward is not taken, with the time left
/// and a red point once the reward can be claimed.
/// </summary>
public partial class UISurveyEnterButton : UIComponent
{
    private const float FirstTick = 0.1f;
    private const float TickSeconds = 1;

    public Button EnterButton = null!;
    public SceneObject RedPointObj = null!;
    public Text LeftTimeText = null!;

    private static SurveyRuntimeData Surveys => PlayerDataManager.sInstance.SurveyData;
    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    protected override void Awake() => EnterButton.OnClick.AddListener(ShowSurveyPanel);

    protected override void Start()
    {
        Announce.OnActivityConfigUpdate += OnActivityConfigUpdate;
        Surveys.OnReceiveSurveyStateListener += OnReceiveSurveyState;
        // Decides at once from the state already held; the answer to the request below decides
        // again through OnReceiveSurveyState.
        UpdateState();
        Surveys.SendSurveyStateReq();
    }

    protected override void OnEnable() => CheckRedPointState();

    /// <summary>
    /// Unsubscribes here and not on disable, because a hidden button must still hear the events
    /// that can show it again.
    /// </summary>
    protected override void OnDestroy()
    {
        Announce.OnActivityConfigUpdate -= OnActivityConfigUpdate;
        Surveys.OnReceiveSurveyStateListener -= OnReceiveSurveyState;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            Surveys.SendSurveyStateReq();
    }

    public void ShowSurveyPanel() => UISurveyPanel.Show();

    public void UpdateState()
    {
        var survey = AnnounceDataManager.sInstance.GetSurveyActivity();
        if (survey != null && GetLeftTime() > 0)
        {
            // The state held is for another activity, so it cannot tell whether this survey was
            // claimed; the entry shows until an answer says so.
            if (Surveys.GetSurveyActivityId() != survey.BaseConfig.ActivityId)
            {
                DisplayButton();
                return;
            }
            // Only the first item is asked about; an empty item list falls through to hiding.
            if (
                survey.SurveyDataConfig.Items is [var first, ..]
                && Surveys.GetSurveyState(first.SurveyId) != ESurveyState.CLAIMED
            )
            {
                DisplayButton();
                return;
            }
        }
        HideButton();
    }

    public void CheckRedPointState()
    {
        var survey = AnnounceDataManager.sInstance.GetSurveyActivity();
        SetRedPoint(
            survey != null
                && Surveys.GetSurveyActivityId() == survey.BaseConfig.ActivityId
                && survey.SurveyDataConfig.Items is [var first, ..]
                && Surveys.GetSurveyState(first.SurveyId) == ESurveyState.FINISHED
        );
    }

    public void SetRedPoint(bool isOn)
    {
        if (RedPointObj.ActiveSelf != isOn)
            RedPointObj.SetActive(isOn);
    }

    /// <summary>Seconds to the survey's end, never below 0.</summary>
    public int GetLeftTime() =>
        AnnounceDataManager.sInstance.GetSurveyActivity() is { } survey
            ? Math.Max(0, survey.BaseConfig.EndTime - (int)(NetworkManager.sInstance?.ServerUTCTime ?? 0))
            : 0;

    public void UpdateTime()
    {
        var left = GetLeftTime();
        // With an EndTime of 1000, server second 999 leaves 1 and the entry stays; second 1000
        // leaves 0 and hides it.
        if (left < 1)
        {
            HideButton();
            return;
        }
        LeftTimeText.Value = Util.ConvertScendsToSingelUnitString(left, false, false);
    }

    public void HideButton()
    {
        CancelInvoke(UpdateTime);
        SceneObject.SetActive(false);
    }

    public void DisplayButton()
    {
        SceneObject.SetActive(true);
        // UpdateState may call this again while the entry shows, so the old timer goes first and
        // timers do not pile up.
        CancelInvoke(UpdateTime);
        InvokeRepeating(UpdateTime, FirstTick, TickSeconds);
        UpdateTime();
        CheckRedPointState();
    }

    public void OnReceiveSurveyState() => UpdateState();

    public void OnActivityConfigUpdate()
    {
        Surveys.SendSurveyStateReq();
        UpdateState();
    }
}
