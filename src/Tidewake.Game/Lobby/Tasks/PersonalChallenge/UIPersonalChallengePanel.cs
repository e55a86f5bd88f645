/*
 * Fills the challenge page and animates the points gained since the last visit. Init builds the
 * markers, compares the locally stored levels with the announced ones, then draws everything from
 * the stored points. If levels were gained, a pop-up opens and the track holds still until it
 * calls OnClosePopup, which works out the starting position and sets mIsRewardUpdate. From then on
 * Update advances the points frame by frame until they meet the announced total or the last
 * reward. The two flags decide whether the track shows the animated points or the real total.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The personal challenge: the track of rewards with their claims, the table of nations and classes with each
/// cell's next level, the levels and what counts. On opening it lists the levels gained since the last visit, then
/// runs the points along the track from where the player last saw them.
/// </summary>
public partial class UIPersonalChallengePanel : UIPage
{
    private static readonly Vector3 PulseScale = new(3);
    private const float PointEffectSeconds = 1;

    public Sprite[] MissionTypeSprites = [];
    public string[] MissionDescrptions = [];
    public PersonalChallengeReward MissionRewardPrefab = null!;
    public Transform MissionRewardParent = null!;
    /// <summary>
    /// Seconds the points take from one reward to the next, however many points lie between them.
    /// </summary>
    public float RewardMoveOneProgessTime = 1;
    /// <summary>
    /// Seconds the track takes to scroll by one page, as InitMissionReward measures it.
    /// </summary>
    public float RewardMoveOnePageTime = 1;
    public ScrollView RewardScrollView = null!;
    public HorizontalLayoutGroup RewardGrid = null!;
    public RectTransform RewardViewportTransform = null!;
    public PersonalChallengeRow MissionRowPrefab = null!;
    public Transform MissionRowParent = null!;
    public PersonalChallengeNationData[] NationFlags = [];
    public Text CurrentPointText = null!;
    public Text NextLevelText = null!;
    public Text EndTimeText = null!;
    public SceneObject PointEffect = null!;
    public Transform Modes = null!;
    public PersonalChallengeMode ModePrefab = null!;
    public SceneObject NoModeLimit = null!;
    public Text ShipLevelLimitText = null!;
    public Text MissionDescriptionText = null!;
    public PersonalChallengeMissionConfig MissionConfigPrefab = null!;
    public Transform MissionConfigParent = null!;

    private ObjectPool<PersonalChallengeReward>? mMissionRewardPool;
    private ObjectPool<PersonalChallengeRow>? mMissionRowPool;
    private ObjectPool<PersonalChallengeMissionConfig>? mMissionConfigPool;
    private ObjectPool<PersonalChallengeMode>? mModePool;
    /// <summary>
    /// Markers in track order. SetMissionReward pairs them with Rewards by index, which holds as
    /// long as entries of zero points come only at the end, since those get no marker.
    /// </summary>
    private readonly List<PersonalChallengeReward> mRewardItemList = [];
    private ActivityConfigPersonalChallenge? mCurrentAcitivityConfig;
    /// <summary>
    /// Set while the pop-up of new levels is open; the track then keeps showing the stored points.
    /// </summary>
    private bool mIsPopupOpened;
    /// <summary>
    /// Set while the points run along the track; UpdateMissionReward does nothing without it.
    /// </summary>
    private bool mIsRewardUpdate;
    /// <summary>
    /// Place on the track counted in rewards: the whole part is the index of the reward behind, the
    /// fraction the way to the next one.
    /// </summary>
    private float mCurrentPosition;
    /// <summary>
    /// Points shown during the run. They start from the locally stored total and are fractional
    /// between two rewards.
    /// </summary>
    private float mCurrentPoint;
    /// <summary>
    /// The points of the frame before, handed to each marker along with the current ones.
    /// </summary>
    private float mLastPoint;
    /// <summary>
    /// Width by which the markers overflow the viewport, or 0 when they all fit. It converts
    /// between pixels and the 0 to 1 scroll position.
    /// </summary>
    private float mRewardGridDeltaWidth;
    /// <summary>
    /// Scroll position to glide to, from 0 to 1.
    /// </summary>
    private float mRewardTargetNormalizedPosition;
    /// <summary>
    /// Scroll speed in normalized positions per second, not pixels.
    /// </summary>
    private float mRewardMovelSpeed;

    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;
    private static PersonalChallengeRuntimeData Local => PlayerDataManager.sInstance.PersonalChallengeData;

    /// <summary>
    /// Empty rather than null without a config, so callers can loop over it or test Count straight
    /// away.
    /// </summary>
    private List<ActivityConfigPersonalChallengeReward> Rewards =>
        mCurrentAcitivityConfig?.MissionConfig.RewardList ?? [];

    public bool IsPopupOpened => mIsPopupOpened;
    public bool IsRewardUpdate => mIsRewardUpdate;
    public IReadOnlyList<PersonalChallengeReward> RewardItems => mRewardItemList;

    /// <summary>
    /// The order matters: the markers must exist before SetUIData draws them, and CheckPopupData
    /// must set the stored points and the pop-up flag that this drawing reads. The pools are made
    /// once and kept if Init runs again.
    /// </summary>
    public void Init()
    {
        mMissionRewardPool ??= new ObjectPool<PersonalChallengeReward>(MissionRewardPrefab);
        mMissionRowPool ??= new ObjectPool<PersonalChallengeRow>(MissionRowPrefab);
        mMissionConfigPool ??= new ObjectPool<PersonalChallengeMissionConfig>(MissionConfigPrefab);
        mCurrentAcitivityConfig = ActivityPersonalChallengeManager.sInstance.CurrentConfig;
        InitMissionReward();
        CheckPopupData();
        SetUIData();
    }

    public void OnClickDetailInfo() =>
        UICommentBox.sInstance.ShowLocId("LOC_PERSONAL_CHALLENGE_TITLE", "LOC_PERSONAL_CHALLENGE_RULE");

    /// <summary>The pop-up of new levels has closed: the points set off along the track.</summary>
    public void OnClosePopup()
    {
        (mIsPopupOpened, mIsRewardUpdate) = (false, false);
        var rewards = Rewards;
        // The run needs a reward still ahead of the stored points. With none, the code falls
        // through and shows the new total at once.
        if (mCurrentAcitivityConfig != null && rewards.Count > 0 && mCurrentPoint < rewards[^1].LevelPoint)
        {
            // Below the first reward there is no earlier one to measure from, so the run starts on
            // the first reward itself, and only if the total has reached it.
            if (mCurrentPoint < rewards[0].LevelPoint)
            {
                if (Announce.GetPersonalChallengeTotalPoint() >= rewards[0].LevelPoint)
                {
                    mCurrentPoint = rewards[0].LevelPoint;
                    mIsRewardUpdate = true;
                    return;
                }
            }
            else
            {
                // Finds the pair of rewards around the stored points.
                for (var i = 0; i < rewards.Count && i < mRewardItemList.Count; i++)
                {
                    var (level, next) = (rewards[i].LevelPoint, i + 1 < rewards.Count ? rewards[i + 1].LevelPoint : 0);
                    if (level == 0 || next == 0 || mCurrentPoint < level || mCurrentPoint > next)
                        continue;
                    // With rewards at 100, 200 and 400 and 250 stored points, i is 1 and the
                    // position 1 + 50 / 200 = 1.25. Points exactly on a reward match the earlier
                    // pair and give the same place: 200 gives 0 + 1.
                    mCurrentPosition = i + (mCurrentPoint - level) / (next - level);
                    mIsRewardUpdate = true;
                    return;
                }
            }
        }
        SetPointAfterUpdate();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with OnDisable, so a hidden panel does not react to replies.
        Announce.OnGetRewardResponse += OnActiveRewardRsp;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Announce.OnGetRewardResponse -= OnActiveRewardRsp;
    }

    protected override void Update()
    {
        UpdateTime();
        UpdateMissionReward();
    }

    private void InitMissionReward()
    {
        // Markers go back to the pool first, so that a second Init does not double the track.
        foreach (var marker in mRewardItemList)
            mMissionRewardPool!.Free(marker);
        mRewardItemList.Clear();
        var rewards = Rewards;
        for (var i = 0; i < rewards.Count; i++)
        {
            // A next value of 0 means that no reward follows, and it marks the last marker as
            // such.
            var next = i + 1 < rewards.Count ? rewards[i + 1].LevelPoint : 0;
            if (rewards[i].LevelPoint == 0)
                continue;
            var marker = mMissionRewardPool!.Allocate(MissionRewardParent);
            marker.InitItem(rewards[i].LevelPoint, next, rewards[i].RewardId, next == 0);
            marker.SetItem(0, 0, (int)EPersonalChallengeRewardState.NOT_COMPLETE, false);
            marker.SceneObject.SetActive(true);
            mRewardItemList.Add(marker);
        }
        var (left, right, cell, gap, view) = TrackMetrics();
        var n = mRewardItemList.Count;
        // With padding of 20 on each side, ten cells of 200, no gap and a view of 1000, the
        // content is 2040 wide and overflows by 1040.
        var content = left + right + cell * n + gap * Math.Max(n - 1, 0);
        mRewardGridDeltaWidth = Math.Max(content - view, 0);
        // A page is the view less its padding, two cells and a gap, so that markers around the
        // crossed one stay in sight after a scroll. In the same example it is 560, and the speed
        // is 560 / 1040, about 0.54 a second when a page takes one second.
        var page = Math.Max(view - right - left - 2 * cell - gap, 0);
        mRewardMovelSpeed = mRewardGridDeltaWidth > 0 ? page / mRewardGridDeltaWidth / RewardMoveOnePageTime : 0;
        RewardScrollView.HorizontalNormalizedPosition = 0;
    }

    private void CheckPopupData()
    {
        // Comes before the stored points and levels are read, as both are taken from the same
        // local record.
        Local.CheckActivityId();
        mCurrentPoint = Local.GetTotalPoint();
        List<PersonalChallengeLocallData> records = [];
        foreach (var cell in PersonalChallengeConfigManager.sInstance.Where(row => row.HaveData))
        {
            var reached = Announce.GetPersonalChallengeTaskLevel(cell.CountryShipId);
            // Each level gained gets its own line: a cell stored at level 1 and now at 3 adds
            // levels 2 and 3. A cell without progress adds none.
            for (var level = Local.GetLevel(cell.CountryShipId) + 1; level <= reached; level++)
                records.Add(
                    new PersonalChallengeLocallData { MissionGridId = cell.CountryShipId, MissionLevel = level }
                );
        }
        mIsPopupOpened = records.Count > 0;
        if (mIsPopupOpened)
            UIPersonalChallengeUpdatePopup.Show(records, OnClosePopup);
        mIsRewardUpdate = false;
        // Must stay last: updating the local record any earlier would lose the old levels and
        // points that the comparison needs.
        Local.UpdateData();
    }

    private void SetUIData()
    {
        SetMissionReward();
        SetMissionTable();
        SetGeneralData();
        SetSupportMode();
        SetMissionConfig();
        RewardScrollView.HorizontalNormalizedPosition = mRewardTargetNormalizedPosition;
    }

    private void SetGeneralData()
    {
        // On opening this shows the stored points; the new total appears only through
        // SetPointAfterUpdate.
        SetPoint((int)MathF.Round(mCurrentPoint, MidpointRounding.ToEven));
        UpdateTime();
    }

    private void SetPoint(int points)
    {
        CurrentPointText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_SCORE", points);
        // Takes the first reward above the points, so the list must run in ascending order. With
        // rewards at 100 and 200, 150 points leave 50 missing; from 200 on there is no next reward
        // and the label is hidden.
        var next = mCurrentAcitivityConfig == null ? null : Rewards.Find(reward => reward.LevelPoint > points);
        var missing = next == null ? 0 : next.LevelPoint - points;
        NextLevelText.SceneObject.SetActive(missing >= 1);
        if (missing >= 1)
            NextLevelText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_NEXT_LV", missing);
    }

    private Sprite? TypeSprite =>
        mCurrentAcitivityConfig is { } config && config.MissionConfig.TaskType < MissionTypeSprites.Length
            ? MissionTypeSprites[config.MissionConfig.TaskType]
            : null;

    private void SetMissionTable()
    {
        // Freed before the config check, so that the table is empty when no challenge runs.
        mMissionRowPool!.FreeAll();
        if (mCurrentAcitivityConfig == null)
            return;
        foreach (var nation in NationFlags.Where(nation => nation.Flag != null))
        {
            var row = mMissionRowPool.Allocate(MissionRowParent);
            // Activation has to come before InitRow, which ends by hiding a row whose cells are
            // all inactive. The other way round, blank rows would show.
            row.SceneObject.SetActive(true);
            row.InitRow(mCurrentAcitivityConfig, nation.NationType, nation.Flag, TypeSprite);
        }
    }

    private void SetSupportMode()
    {
        if (mCurrentAcitivityConfig is not { } config)
            return;
        List<int> modes = [];
        // Different game modes can share one text, so duplicates are dropped by text and the first
        // one keeps its place.
        foreach (var mode in config.MissionConfig.GameModeList.Select(ModeTextDataManager.sInstance.GetModeText))
            if (!modes.Contains(mode))
                modes.Add(mode);
        mModePool ??= new ObjectPool<PersonalChallengeMode>(ModePrefab);
        mModePool.FreeAll();
        foreach (var mode in modes)
        {
            var icon = mModePool.Allocate(Modes);
            icon.SetMode(mode);
            icon.SceneObject.SetActive(true);
        }
        NoModeLimit.SetActive(modes.Count == 0);
        var (min, max) = (config.MissionConfig.MinShipLevel, config.MissionConfig.MaxShipLevel);
        // A single tier is written once: 8 to 8 gives VIII, 5 to 8 gives V-VIII.
        ShipLevelLimitText.Value = min == max ? Util.ToRoman(min) : $"{Util.ToRoman(min)}-{Util.ToRoman(max)}";
    }

    private void SetMissionConfig()
    {
        mMissionConfigPool!.FreeAll();
        if (mCurrentAcitivityConfig is not { } config)
            return;
        if (config.MissionConfig.TaskType < MissionDescrptions.Length)
            MissionDescriptionText.Value = Loc.Text(MissionDescrptions[config.MissionConfig.TaskType]);
        foreach (var task in config.MissionConfig.TaskList)
        {
            var line = mMissionConfigPool.Allocate(MissionConfigParent);
            line.SceneObject.SetActive(true);
            line.SetItem(task.TaskLevel, task.Target, task.Point, TypeSprite);
        }
    }

    private void SetMissionReward()
    {
        if (mCurrentAcitivityConfig == null)
            return;
        // While the pop-up waits or the points run, the markers follow the animated points;
        // otherwise they show the real total.
        var shown = mIsPopupOpened || mIsRewardUpdate ? mCurrentPoint : Announce.GetPersonalChallengeTotalPoint();
        var rewards = Rewards;
        var (left, right, cell, gap, view) = TrackMetrics();
        for (var i = 0; i < rewards.Count && i < mRewardItemList.Count; i++)
        {
            var level = rewards[i].LevelPoint;
            if (level == 0)
                continue;
            // The points shown are tested first, so during the run a reward lights up only when
            // the points get to it, even if the total is already past it.
            var state =
                shown < level ? EPersonalChallengeRewardState.NOT_COMPLETE
                : Announce.IsPersonalChallengeRewardClaimed(level) ? EPersonalChallengeRewardState.CLAIMED
                : EPersonalChallengeRewardState.COMPLETE;
            var crossed = mRewardItemList[i].SetItem(shown, mLastPoint, (int)state, mIsRewardUpdate);
            // Scrolling is considered only at a marker just crossed, on a track that overflows,
            // with another reward after it.
            if (!crossed || mRewardGridDeltaWidth <= 0 || i == rewards.Count - 1)
                continue;
            // Centre of the marker after the crossed one, measured from the view's left edge. The
            // edge below is the furthest right a centre can be with its marker still fully inside.
            // With padding 20, cells of 200, no gap, a view of 1000 and no scroll, crossing index
            // 3 gives 920 against 880, so the track moves on; index 2 gives 720 and it stays.
            var centre =
                left
                + cell * 0.5f
                + (cell + gap) * (i + 1)
                - RewardScrollView.HorizontalNormalizedPosition * mRewardGridDeltaWidth;
            var edge = view - right - cell * 0.5f;
            if (centre > edge)
                CalculateTargetRewardPosition();
        }
    }

    private void CalculateTargetRewardPosition()
    {
        var (left, right, cell, gap, view) = TrackMetrics();
        // The same page width as in InitMissionReward. Callers make sure that the overflow is
        // above 0, since it is the divisor below.
        var page = Math.Max(view - right - left - 2 * cell - gap, 0);
        mRewardTargetNormalizedPosition = Math.Clamp(
            (page + mRewardGridDeltaWidth * RewardScrollView.HorizontalNormalizedPosition) / mRewardGridDeltaWidth,
            0,
            1
        );
    }

    private void UpdateMissionReward()
    {
        if (!mIsRewardUpdate)
            return;
        // Kept before the points move, so that SetItem receives both ends of this frame's step.
        mLastPoint = mCurrentPoint;
        var position = RewardScrollView.HorizontalNormalizedPosition;
        // The track only glides to the right, and Min stops it on the target instead of
        // overshooting.
        if (position < mRewardTargetNormalizedPosition)
            RewardScrollView.HorizontalNormalizedPosition = Math.Min(
                position + mRewardMovelSpeed * Time.Delta,
                mRewardTargetNormalizedPosition
            );
        mCurrentPosition += Time.Delta / RewardMoveOneProgessTime;
        var reachedEnd = false;
        var rewards = Rewards;
        if (mCurrentAcitivityConfig != null && rewards.Count > 0)
        {
            var i = (int)mCurrentPosition;
            // Turns the position back into points: 1.25 between rewards at 200 and 400 gives 250.
            // At the last reward the run ends there, even if the total is higher.
            if (i < rewards.Count - 1)
                mCurrentPoint =
                    rewards[i].LevelPoint
                    + (mCurrentPosition - i) * (rewards[i + 1].LevelPoint - rewards[i].LevelPoint);
            else
                (mCurrentPoint, reachedEnd) = (rewards[^1].LevelPoint, true);
        }
        var total = Announce.GetPersonalChallengeTotalPoint();
        // The total caps the run, so it can stop between two rewards.
        if (mCurrentPoint >= total)
        {
            mCurrentPoint = total;
            SetMissionReward();
            reachedEnd = true;
        }
        else
            SetMissionReward();
        if (!reachedEnd)
            return;
        SetPointAfterUpdate();
        // Cleared only after the last SetMissionReward, which still has to draw the end of the run
        // as part of the animation.
        mIsRewardUpdate = false;
    }

    private void SetPointAfterUpdate()
    {
        SetPoint(Announce.GetPersonalChallengeTotalPoint());
        PointEffect.SetActive(true);
        // Drops a pending hide from an earlier call, which would otherwise cut the new glow short.
        CancelInvoke(HidePointEffect);
        Invoke(HidePointEffect, PointEffectSeconds);
        // The tween reads its start from the text, so the enlarged scale has to be set before it.
        CurrentPointText.Transform.LocalScale = PulseScale;
        Tween.To(
            () => CurrentPointText.Transform.LocalScale,
            scale => CurrentPointText.Transform.LocalScale = scale,
            Vector3.One,
            0.3f,
            this
        );
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
    }

    private void HidePointEffect() => PointEffect.SetActive(false);

    private void UpdateTime()
    {
        // Stays empty without a config and once the challenge is over.
        EndTimeText.Value = "";
        if (mCurrentAcitivityConfig is not { } config)
            return;
        var now = NetworkManager.sInstance.ServerUTCTime;
        var header = config.BaseConfig;
        // Counts down to the end of play first, then to the end of the claims. With ends at 1000
        // and 1500, the time 900 shows 100 seconds and 1200 shows 300.
        if (now < header.ActiveEndTime)
            EndTimeText.Value =
                Loc.Text("LOC_BATTLE_PASS_END_TIME_1")
                + " "
                + Util.ConvertTimeDHMS(TimeSpan.FromSeconds(header.ActiveEndTime - now));
        else if (now < header.EndTime)
            EndTimeText.Value =
                Loc.Text("LOC_BATTLE_PASS_END_TIME_2")
                + " "
                + Util.ConvertTimeDHMS(TimeSpan.FromSeconds(header.EndTime - now));
    }

    // The wait ends with the reply, whatever it says.
    private void OnActiveRewardRsp(active_reward_rsp message)
    {
        UILoading.sInstance.Hide();
        if (
            message.Result == active_reward_rsp.Types.ERROR_CODE.Ok
            && ActivityPersonalChallengeManager.sInstance.CurrentConfig is { } running
            && message.ActiveId == running.BaseConfig.ActivityId
            && message.ActiveType == running.BaseConfig.ActivityType
        )
            UIGetRewardBox.sInstance.Show(
                new RewardDetailed(message.RewardRecord).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
        // Redrawn whatever the result was, so the markers match the claims now on record.
        SetMissionReward();
    }

    /// <summary>
    /// The cell width comes from the prefab, so the sums work before any marker exists and assume
    /// that each one is as wide as it. The rest is read live and follows the current layout.
    /// </summary>
    private (float Left, float Right, float Cell, float Gap, float View) TrackMetrics() =>
        (
            RewardGrid.Padding.Left,
            RewardGrid.Padding.Right,
            MissionRewardPrefab.RectTransform.Size.X,
            RewardGrid.Spacing,
            RewardViewportTransform.Size.X
        );
}
