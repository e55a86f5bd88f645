/*
 * Drives the score boards of battles between players. Battle data updates lead to UpdateUI, which
 * chooses the boards for the mode and sends the scores of kill battles to UpdateScore; seize data
 * updates lead to UpdateSeize, which sends the capture scores to the same method. Both paths call
 * InitMatchGameInfo first, because Mode, mIsFlagMode and mIsChijiMode depend on it. ChijiUI is
 * owned here and receives its setup, frame updates and battle messages from this class.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>The panel of the battles between players: scores, the ships of both sides and the capture points.</summary>
public partial class UIPvpController : UIGameModeController
{
    /// <summary>
    /// These numbers are keys for ModeRules.Value, not the scores or the delay themselves.
    /// </summary>
    private const int KillWinningScoreKey = 1;
    private const int WorldCupWinningScoreKey = 100;
    private const int BuffDelayKey = 410;
    private const int AnnouncedPercent = 80;
    private const float ScorePopSeconds = 0.8f;
    private const float RespawnEffectSeconds = 1.3f;

    private static readonly int[] ArmsRaceBuffKeys = [411, 412, 413, 414];

    public SceneObject TeamKillGameModeBg;
    public SceneObject TeamFlagGameModeBg;
    public SceneObject FlagScoreObject;
    public Text PlayerFlagScore;
    public Text SelfScore;
    public Text RivalScore;
    public Image SelfSlider;
    public Image RivalSlider;
    public RectTransform RespawnEffect;
    public float ScoreEffectScale = 1.4f;
    public Text WorldCupSelfScore;
    public Text WorldCupEnemyScore;
    public SceneObject WorldCupScoreObj;
    public Transform WorldCupRedTrans;
    public Transform WorldCupBlueTrans;
    public SceneObject TeamScoreGroup;
    public SceneObject StormGroup;
    public ChijiPvp ChijiUI = new();

    private BattleInfo? mPvpData;
    private ShipController? mAvatarShip;
    private bool mPlayedFlagSound;
    private bool mFlagParentSet;
    private bool mIsFlagMode;
    private bool mIsChijiMode;

    /// <summary>
    /// Gives the enum's default until the match info is known, so a comparison made too early can
    /// pick the wrong branch without an error.
    /// </summary>
    private GAME_MODE Mode => mMatchGameInfo?.GameMode ?? default;

    public override void Initialize()
    {
        base.Initialize();
        InitPlayerShipTypeList();
    }

    public override void RegisterMessage(bool isActive)
    {
        base.RegisterMessage(isActive);
        if (BattleDataManager.sInstance is not { } data || !isActive)
            return;
        data.OnUpdateBattleData += OnRefreshUI;
        data.OnUpdateSeizeData += OnRefreshSeize;
        if (!CurrentBattle.Exists)
            return;
        var battle = BattleManager.sInstance;
        battle.OnInvisibleAirportAttack += OnInvisibleAirportAttack;
        // These two are assigned, not added, so they replace any earlier handler, and
        // UnRegisterMessage clears them with null.
        battle.OnChijiCircleMsg = ChijiUI.OnChijiMsg;
        battle.OnChijiShipValueDelegate = ChijiUI.OnChijiShipValue;
    }

    public override void UnRegisterMessage()
    {
        base.UnRegisterMessage();
        BattleDataManager.sInstance?.OnUpdateBattleData -= OnRefreshUI;
        BattleDataManager.sInstance?.OnUpdateSeizeData -= OnRefreshSeize;
        // Reads the cache field because the property would create a controller only to detach it.
        mBattleBuffControllerCache?.UnRegisterMessage();
        if (!CurrentBattle.Exists)
            return;
        var battle = BattleManager.sInstance;
        battle.OnInvisibleAirportAttack -= OnInvisibleAirportAttack;
        (battle.OnChijiCircleMsg, battle.OnChijiShipValueDelegate) = (null, null);
    }

    public void UpdateUI()
    {
        (mPvpData, mAvatarShip) = (BattleDataManager.sInstance.CurrentBattleData, CurrentBattle.Avatar);
        // Has to run before UpdateFlagSlider, which reads mIsFlagMode.
        InitMatchGameInfo();
        mSceneInfo ??= HudMatch.Scene;
        UpdateFlagSlider();
        // The pattern turns away both missing match info and battles against bots. Until
        // everything is present the boards stay as they are, and the next data update tries again.
        if (mSceneInfo == null || mAvatarShip == null || mMatchGameInfo is not { IsPveMode: false } || mPvpData == null)
            return;
        ShowBoards();
        mBattleBuffController.SetBuffToActiveTime(ModeRules.Value(BuffDelayKey));
        // Capture modes are left out because UpdateSeize draws their scores against another limit.
        if (Mode != GmKill && !mIsChijiMode && !mIsFlagMode)
            ShowKillScores(Sides.Split(mPvpData.TeamScores, mAvatarShip));
        // The "or" belongs to the pattern, so the count is checked for both modes. Once the
        // counters exist the dictionary is no longer empty, and they are not created again.
        if (Mode is GmArmsRace or GmGameRoomArmsRace && mBattleBuffController.MyTeamBuffDic.Count == 0)
            CreateBuffUI([.. ArmsRaceBuffKeys.Select(key => (uint)ModeRules.Value(key))]);
    }

    /// <summary>
    /// Caps both scores at the winning score and turns them into shares of it: with 1000 to win,
    /// 1200 shows as 1000 and a full bar, 250 as a quarter. A winning score of 0 avoids the
    /// division, shows both scores as 0 and leaves the bars alone.
    /// </summary>
    public void UpdateScore(uint own, uint rival, uint winning, Text ownText, Text rivalText)
    {
        (own, rival) = (Math.Min(own, winning), Math.Min(rival, winning));
        var (ownShare, rivalShare) = winning == 0 ? (0, 0) : ((float)own / winning, (float)rival / winning);
        if (mIsFlagMode)
        {
            ShowCaptureScore();
            AnnounceLead(ownShare, rivalShare);
        }
        ShowScore(ownText, own);
        ShowScore(rivalText, rival);
        if (winning != 0 && Mode != GmWorldCup)
            (SelfSlider.FillAmount, RivalSlider.FillAmount) = (ownShare, rivalShare);
        if (HudMatch.IsRespawnMode(Mode))
            FlashRespawnMarker(ownShare);
    }

    public void UpdateFlagSlider()
    {
        SelfSlider.Enabled = RivalSlider.Enabled = mIsFlagMode;
        if (!mIsFlagMode)
            SelfSlider.RectTransform.OffsetMin = RivalSlider.RectTransform.OffsetMax = Vector2.Zero;
    }

    /// <summary>
    /// The match info is fetched until it is found and then kept, while the flags are worked out
    /// anew on each call. Flags set before the info arrived are thus corrected by the next call.
    /// </summary>
    public void InitMatchGameInfo()
    {
        mMatchGameInfo ??= HudMatch.Info;
        mIsFlagMode = ModeRules.IsScoreRace(Mode) || Mode is GmPvpGrandBattle or GmPveGuide;
        mIsChijiMode = Mode == GmChiji;
    }

    /// <summary>
    /// For side 1 the swatches trade places; the right-hand tuple is read in full before either is
    /// moved. A second call would swap them back.
    /// </summary>
    public void SetWorldCupUI()
    {
        if (mMatchGameInfo?.Side == 1)
            (WorldCupRedTrans.Position, WorldCupBlueTrans.Position) = (
                WorldCupBlueTrans.Position,
                WorldCupRedTrans.Position
            );
        WorldCupScoreObj.SetActive(true);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        PlayerFlagScore.Value = "0";
        ChijiUI.SetUp();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        UpdateUI();
        if (Mode == GmWorldCup)
            SetWorldCupUI();
    }

    protected override void Update() => ChijiUI.Update();

    private void OnRefreshUI() => UpdateUI();

    private void OnRefreshSeize() => UpdateSeize();

    private void ShowBoards()
    {
        TeamScoreGroup.SetActive(Mode is not (GmKill or GmWorldCup));
        SelfScore.SceneObject.SetActive(!mIsChijiMode);
        RivalScore.SceneObject.SetActive(!mIsChijiMode);
        StormGroup.SetActive(mIsChijiMode);
        SeizeGroup.SceneObject.SetActive(mIsFlagMode);
        TeamFlagGameModeBg.SetActive(mIsFlagMode);
        FlagScoreObject.SetActive(mIsFlagMode);
        TeamKillGameModeBg.SetActive(!mIsFlagMode && !mIsChijiMode);
        // Done once, and only when the object is really visible. Keeping the world pose leaves the
        // flag score at the same spot under its new parent.
        if (mFlagParentSet || !FlagScoreObject.ActiveInHierarchy)
            return;
        FlagScoreObject.Transform.SetParent(InGameHudManager.sInstance.RightTopBg, keepWorldPose: true);
        mFlagParentSet = true;
    }

    /// <summary>
    /// Only the three modes named here have a winning score on this path; any other passes 0, and
    /// UpdateScore then shows 0 for both sides.
    /// </summary>
    private void ShowKillScores((uint Own, uint Rival) scores)
    {
        var winning = Mode switch
        {
            GmTeamKill or GmTeamKillEx => ModeRules.Value(KillWinningScoreKey),
            GmWorldCup => ModeRules.Value(WorldCupWinningScoreKey),
            _ => 0,
        };
        var (ownText, rivalText) =
            Mode == GmWorldCup ? (WorldCupSelfScore, WorldCupEnemyScore) : (SelfScore, RivalScore);
        UpdateScore(scores.Own, scores.Rival, (uint)winning, ownText, rivalText);
    }

    private void ShowCaptureScore()
    {
        if (BattleDataManager.sInstance.GetBattleUserData(mAvatarShip) is not { } player)
            return;
        PlayerFlagScore.Value = Util.ToThousand(player.Score);
        var counts = BattleDataManager.sInstance.RodazeRiroCount;
        // Counts a capture when the player's score is exactly one ahead of the captures counted:
        // score 3 with 2 counted adds one, and the next refresh at 3 adds nothing.
        if (player.Score == counts.GetBattleEventAmount(BattleEventType.ribbon_base_capture) + 1)
            counts.UpdateEvent(BattleEventType.ribbon_base_capture, 1);
    }

    /// <summary>
    /// Plays at most one line in the panel's lifetime. The player's side is tested first, so it
    /// wins if both are near victory, and a room's observer hears neither. Shares are rounded to
    /// whole percents: 0.796 counts as 80 and triggers the line, 0.794 does not.
    /// </summary>
    private void AnnounceLead(float ownShare, float rivalShare)
    {
        if (mPlayedFlagSound || !CurrentBattle.Exists || mAvatarShip == null || mAvatarShip.IsObserverInRoomMode())
            return;
        var line =
            IsNearVictory(ownShare) ? "dialog_player_winning"
            : IsNearVictory(rivalShare) ? "dialog_enemy_winning"
            : null;
        mPlayedFlagSound = line != null;
        if (mPlayedFlagSound)
            Sounds.Play(line);

        static bool IsNearVictory(float share) => MathF.Round(share * 100) >= AnnouncedPercent;
    }

    private void ShowScore(Text label, uint score)
    {
        var text = Util.ToThousand(score);
        // The label still holds the old text here, so only a changed score other than 0 makes it
        // pop. Running tweens are stopped first, or two of them would pull at the same scale.
        if (score != 0 && text != label.Value)
        {
            label.Transform.KillTweens();
            label.Transform.LocalScale = new Vector3(ScoreEffectScale);
            label.Transform.TweenScale(1, ScorePopSeconds).WithEase(Ease.Linear);
        }
        label.Value = text;
    }

    private void FlashRespawnMarker(float share)
    {
        var width = SelfSlider.RectTransform.Rect.Width;
        // Offsets are measured from the bar's middle: on a bar 288 wide a share of 0.75 gives 72,
        // and a share of 0 gives -144, the left end.
        RespawnEffect.AnchoredPosition = RespawnEffect.AnchoredPosition with { X = (share - 0.5f) * width };
        RespawnEffect.GetChild(0).SceneObject.SetActive(true);
        // Drops the hide still pending from an earlier flash, which would otherwise end this one
        // too soon.
        CancelInvoke(CleseRespwnEffect);
        Invoke(CleseRespwnEffect, RespawnEffectSeconds);
    }

    private void CleseRespwnEffect() => RespawnEffect.GetChild(0).SceneObject.SetActive(false);
}
