/*
 * Counts the battle down on the face that suits the mode, and plays the spoken lines as they fall
 * due. StartTime takes the seconds run from TimeLimit and starts a timer that calls
 * UpdateLocalTime. OnUpdateBattleData puts the server's time in its place, at most once per
 * SYNC_INTERVAL_TIME, through the same method. The clock stops when the battle's result arrives,
 * when it runs out or when the component is destroyed.
 */
namespace Tidewake.Game.Battle;

/// <summary>The battle's clock. It counts down by itself, and is set by the server's now and then.</summary>
public partial class UIBattleTime : Component
{
    public const float SYNC_INTERVAL_TIME = 30;

    private const int BattleSettings = 3;
    /// <summary>
    /// A key into the system config, not a number of seconds; used when the room's SubId is 0 or
    /// missing.
    /// </summary>
    private const int DefaultRoomLimit = 303;
    private const int UrgentSeconds = 10;
    private const float PulseScale = 1.5f;
    private const float PulseTime = 0.9f;

    /// <summary>
    /// The first battle's clock stands at this many seconds while its captain has lessons left, as the server's does,
    /// which neither ends nor scores out that battle until he has been taught them all.
    /// </summary>
    private const int LessonsClockFloor = 90;

    public Text NoramlTimeText = null!;
    public Text RespawnTimeText = null!;
    public Text LadderTimeText = null!;
    public Text LadderKillNum = null!;
    public SceneObject NormalTimeObj = null!;
    public SceneObject RespawnTimeObj = null!;
    public SceneObject LadderTimeObj = null!;
    public Text TimeText = null!;
    public Color LeftTenSecColor = new(1, 0, 0);
    public TimeSfx TimeCountDownSfx = new(60, "dialog_one_minute");
    public TimeSfx PlayerWinSfx = new(30, "dialog_leading");
    public TimeSfx EnemyWinSfx = new(30, "dialog_trailing");

    /// <summary>
    /// The seconds left when StartTime ran. It is not counted down; mCurrentTime follows the clock.
    /// </summary>
    private int mCurrLeftTime;
    private int mCurrentTime;
    private InGameTimer? mTimer;
    private float mNextSyncTime;

    /// <summary>The seconds last shown.</summary>
    public int CurrentTime => mCurrentTime;

    public void StartTime(int secondsRun)
    {
        // A second start must not leave the earlier timer running, or both would write to the same
        // face.
        OnStopTime();
        if (SceneManager.sInstance.CurrentSceneInfo is null || TimeLimit() is not (>= 0 and var limit))
            return;
        // Picks the face first, because the next line enables whichever text TimeText then refers
        // to.
        SetTime();
        TimeText.Enabled = true;
        // With a limit of 600 and 45 seconds run the clock starts at 555. With 620 run the result
        // is -20, and no timer is made.
        mCurrLeftTime = limit - secondsRun;
        if (mCurrLeftTime < 0)
            return;
        mNextSyncTime = Time.RealSinceStartup + SYNC_INTERVAL_TIME;
        SetTime(mCurrLeftTime);
        mTimer = TimeManager
            .sInstance.CreateTimer(mCurrLeftTime)
            .SetUpdateCallbackInterval(1)
            .RegisterUpdateCallback(UpdateLocalTime)
            .Start();
    }

    public void OnStopTime()
    {
        mTimer?.Stop().Clear();
        mTimer = null;
    }

    public void UpdateLocalTime(float secondsLeft)
    {
        // At 89 seconds with lessons left, the timer goes back to 90. The early return also keeps
        // the spoken lines from playing.
        if (secondsLeft < LessonsClockFloor && WaitsForLessons)
        {
            mTimer?.RefreshTime(LessonsClockFloor);
            SetTime(LessonsClockFloor);
            return;
        }
        // The cast drops the fraction, so 60.7 shows as 60 and matches a line due at 60.
        SetTime((int)secondsLeft);
        PlayTimeSfxs((int)secondsLeft);
        if (secondsLeft <= 0)
            mTimer?.Stop();
    }

    private static bool WaitsForLessons =>
        InGameTutorialManager.sInstance != null && InGameTutorialManager.sInstance.HasLessonsLeft;

    /// <summary>Chooses the face that suits the mode.</summary>
    public void SetTime()
    {
        var isRespawn = HudMatch.IsRespawnMode(HudMatch.Mode);
        TimeText = isRespawn ? RespawnTimeText : NoramlTimeText;
        RespawnTimeObj.SetActive(isRespawn);
        NormalTimeObj.SetActive(!isRespawn);
        LadderTimeObj.SetActive(false);
    }

    public void SetTime(int seconds)
    {
        mCurrentTime = seconds;
        TimeText.Value = Util.TimeMSFormat(seconds);
        if (seconds > UrgentSeconds)
            return;
        TimeText.Color = LeftTenSecColor;
        var face = TimeText.Transform;
        // Completing the last pulse brings the face back to its resting scale before that is read.
        // Otherwise a pulse cut short would be taken for the resting size, and the digits would
        // grow with each second.
        face.KillTweens(complete: true);
        var restingScale = face.LocalScale;
        face.LocalScale = restingScale * PulseScale;
        face.TweenScale(restingScale, PulseTime).WithEase(Ease.Linear);
    }

    public void PlayTimeSfxs(int seconds)
    {
        // Needs the exact second: a server time that jumps from 62 to 58 passes over a line due at
        // 60.
        if (seconds == TimeCountDownSfx.leftTime)
            TimeCountDownSfx.PlaySfx();
        if (seconds != PlayerWinSfx.leftTime || seconds != EnemyWinSfx.leftTime || HudMatch.Info?.IsPveMode == true)
            return;
        var avatar = CurrentBattle.Avatar;
        var scores = BattleDataManager.sInstance.CurrentBattleData?.TeamScores;
        if (avatar == null || avatar.IsObserverInRoomMode() || scores is not { Count: >= 2 })
            return;
        var side = (int)avatar.Attribute.Attribute.Group;
        // The rival is the last score, or the last but one if the own side is last. With scores of
        // 400 and 350, side 0 compares 400 with 350 and side 1 compares 350 with 400. A tie plays
        // nothing.
        var (own, other) = (scores.ElementAtOrDefault(side), scores[side == scores.Count - 1 ? ^2 : ^1]);
        if (own != other)
            (own > other ? PlayerWinSfx : EnemyWinSfx).PlaySfx();
    }

    protected override void Awake() => TimeText.Enabled = false;

    protected override void Start()
    {
        BattleDataManager.sInstance.OnUpdateBattleResult += OnStopTime;
        BattleDataManager.sInstance.OnUpdateBattleTime += OnUpdateBattleData;
    }

    protected override void OnDestroy()
    {
        OnStopTime();
        BattleDataManager.sInstance.OnUpdateBattleResult -= OnStopTime;
        BattleDataManager.sInstance.OnUpdateBattleTime -= OnUpdateBattleData;
    }

    private static int TimeLimit()
    {
        // Outside room modes the scene sets the limit, and 0 stands for a missing scene. In a room
        // the limit is looked up by the choice the room has made.
        if (HudMatch.Mode is not { } mode || !GameMatchManager.IsRoomMode(mode))
            return HudMatch.Scene?.limitTime ?? 0;
        if (PlayerDataManager.sInstance.TeamDataMangaer.MyTeam is not { } room)
            return 0;
        var choice = (int)(room.Sets?.SubId ?? 0);
        return SystemConfigDataManager.sInstance.GetValue(BattleSettings, choice != 0 ? choice : DefaultRoomLimit);
    }

    private void OnUpdateBattleData()
    {
        if (Time.RealSinceStartup < mNextSyncTime)
            return;
        // Moved on before the checks below, so an update that finds no timer or no data still uses
        // up the interval.
        mNextSyncTime = Time.RealSinceStartup + SYNC_INTERVAL_TIME;
        if (mTimer is null || BattleDataManager.sInstance.CurrentBattleData is not { } battle)
            return;
        mTimer.RefreshTime(battle.LeftTime);
        // Shows the server's time at once instead of waiting for the timer's next callback.
        UpdateLocalTime(battle.LeftTime);
    }

    private static Node Digits() => Heading("--:--").Centred();

    /// <summary>
    /// The normal digits are bound to TimeText as well, so that Awake has a text to disable before
    /// SetTime has chosen a face.
    /// </summary>
    private Node Layout() =>
        Stack(
                Digits().Bind(out NoramlTimeText).Bind(out TimeText).Bind(out NormalTimeObj),
                Row(Icon(Glyph.Autorenew, 22).Tint(Theme.Sky), Digits().Bind(out RespawnTimeText))
                    .Gap(4)
                    .Centred()
                    .Hidden()
                    .Bind(out RespawnTimeObj),
                Row(Digits().Bind(out LadderTimeText), Caption().Bind(out LadderKillNum))
                    .Gap(4)
                    .Centred()
                    .Hidden()
                    .Bind(out LadderTimeObj)
            )
            .Skinned(Skin.Glass)
            .Size(132, 52)
            .Untouchable();

    /// <summary>A spoken line, and the second at which it is due.</summary>
    public record TimeSfx(int leftTime, string sfxName)
    {
        public void PlaySfx() => Sounds.Play(sfxName);
    }
}
