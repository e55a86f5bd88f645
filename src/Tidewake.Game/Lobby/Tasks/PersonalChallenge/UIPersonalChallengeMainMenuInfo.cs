/*
 * Moves the harbour entry through three states by polling the challenge manager's clocks. Start
 * subscribes to the announce events and calls OnActivityConfigUpdate once, which picks the state
 * from the time left. While the challenge is active, UpdateTime ticks; when that runs out, it
 * hands over to CheckEndState, which hides the entry at the end. The red point runs apart from
 * this, refreshed on enable and on each reward reply.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The challenge's entry in the harbour: its time left while it runs, its reward look after, a red point while a
/// reached reward waits, and nothing once it is over.
/// </summary>
public class UIPersonalChallengeMainMenuInfo : UIComponent
{
    private const float FirstCheck = 0.1f;
    private const float Every = 1;

    public Button PersonalChallengeButton = null!;
    public SceneObject? RedPointObj;
    public SceneObject ActiveState = null!;
    public SceneObject RewardState = null!;
    public Text TimeLeftText = null!;

    private static ActivityPersonalChallengeManager Challenge => ActivityPersonalChallengeManager.sInstance;
    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    public void ShowPersonalChallengePanel() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.PERSONAL_CHALLENGE_PANEL);

    public void OnActivityConfigUpdate()
    {
        // The whole span is tested first, so an activity that is over hides the entry with neither
        // timer left running.
        if (Challenge.GetLeftTime() < 1)
        {
            CancelInvoke(UpdateTime);
            CancelInvoke(CheckEndState);
            SceneObject.SetActive(false);
        }
        else if (Challenge.GetActiveLeftTime() > 0)
        {
            ActiveState.SetActive(true);
            RewardState.SetActive(false);
            // Cancelling first keeps a repeated config update from stacking a second timer. The
            // direct call below fills the text without waiting for the first tick.
            CancelInvoke(UpdateTime);
            InvokeRepeating(UpdateTime, FirstCheck, Every);
            UpdateTime();
        }
        else
        {
            ActiveState.SetActive(false);
            RewardState.SetActive(true);
            CancelInvoke(CheckEndState);
            InvokeRepeating(CheckEndState, FirstCheck, Every);
        }
    }

    public void UpdateTime()
    {
        var left = Challenge.GetActiveLeftTime();
        if (left > 0)
        {
            TimeLeftText.Value = Util.ConvertScendsToSingelUnitString(left);
            return;
        }
        // Active time ran out between config updates, so the tick itself swaps the states and
        // replaces its own timer with the end check.
        ActiveState.SetActive(false);
        RewardState.SetActive(true);
        CancelInvoke(UpdateTime);
        CancelInvoke(CheckEndState);
        InvokeRepeating(CheckEndState, FirstCheck, Every);
    }

    public void CheckEndState()
    {
        if (Challenge.GetLeftTime() >= 1)
            return;
        CancelInvoke(CheckEndState);
        SceneObject.SetActive(false);
    }

    public void CheckRedPointState() => SetRedPoint(Announce.HasPersonalChallengeRewardNotClaimed());

    public void SetRedPoint(bool isShow)
    {
        if (RedPointObj != null && RedPointObj.ActiveSelf != isShow)
            RedPointObj.SetActive(isShow);
    }

    public void OnActiveRewardRsp(active_reward_rsp message) => CheckRedPointState();

    protected override void Awake() => PersonalChallengeButton.OnClick.AddListener(ShowPersonalChallengePanel);

    protected override void OnEnable() => CheckRedPointState();

    protected override void Start()
    {
        Announce.OnActivityConfigUpdate += OnActivityConfigUpdate;
        Announce.OnGetRewardResponse += OnActiveRewardRsp;
        OnActivityConfigUpdate();
    }

    protected override void OnDestroy()
    {
        // The player manager may already be gone at shutdown, and then there is nothing to
        // unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.AnnounceData.OnActivityConfigUpdate -= OnActivityConfigUpdate;
        player.AnnounceData.OnGetRewardResponse -= OnActiveRewardRsp;
    }
}
