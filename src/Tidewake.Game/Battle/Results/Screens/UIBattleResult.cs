namespace Tidewake.Game.Battle;

/// <summary>A screen that ends a battle: it blurs the sea, tells the outcome, and leaves for the harbour.</summary>
public abstract partial class UIBattleResult : UIComponent
{
    protected const float BlurSeconds = 3;
    private const float FullBlur = 2.5f;
    private const float GreySeconds = 1;
    private const float ShowSeconds = 6;

    public Text? FailedType;
    public SceneObject? FailedTextGroup;
    public UIBattlePerformance? BattlePerformance;

    protected MatchGameInfo? mLastMatchGameInfo;
    protected SceneInfoData? mLastSceneInfo;
    protected BattleResult? mBattleResult;
    protected float mShowLength;

    /// <summary>The damage, kills and team score that the counters were last sent to, once the screen shows.</summary>
    private (uint Damage, uint Kills, uint TeamScore)? mCounted;

    /// <summary>1 for a win, -1 for a loss.</summary>
    protected int mResultIndex = -1;

    protected static BattleDataManager BattleData => BattleDataManager.sInstance;

    protected bool HasOutcome => CurrentBattle.Avatar != null && mBattleResult != null;

    protected bool IsOwnTeamWinner =>
        mBattleResult!.WinTeamId >= 0 && mBattleResult.WinTeamId == Sides.GroupOf(CurrentBattle.Avatar!);

    private static SceneObject? Lens => BattleCameraController.sInstance?.TargetCamera?.SceneObject;

    public virtual void SetVisible(bool isVisible) => Present(isVisible);

    public virtual void DoCameraBlur(bool isInstant)
    {
        if (Lens?.GetOrAddComponent<CameraBlur>() is not { } blur)
            return;
        blur.BlurSize = isInstant ? FullBlur : 0;
        if (!isInstant)
            Tween.Value(0, FullBlur, BlurSeconds, size => blur.BlurSize = size, blur);
    }

    public virtual void DoCameraGrey()
    {
        if (Lens?.AddComponent<CameraEffectGreyScaleMotionBlur>() is { } effect)
            Tween.Value(
                effect._ColorToGrey,
                mResultIndex < 0 ? 1 : 0,
                GreySeconds,
                grey => effect._ColorToGrey = grey,
                effect
            );
    }

    protected virtual void InitOnStart() { }

    protected virtual void UpdateUI() { }

    protected override void Start() => InitOnStart();

    protected void BlurThenShow()
    {
        // The battle is over: nobody is left to follow while the picture blurs.
        var hud = InGameHudManager.sInstance;
        hud.ObserverModeController.UIObject.SetActive(false);
        hud.ObserverCamera.TelescopeBtn?.SceneObject.SetActive(false);
        DoCameraBlur(isInstant: false);
        Invoke(DelayShow, BlurSeconds);
    }

    protected virtual void DelayShow()
    {
        Present(isVisible: true);
        Invoke(OnBackMeunScene, mShowLength);
    }

    protected virtual void OnBackMeunScene() => BattleData.SendExitGame();

    // A click on the verdict is a captain who has read it: he goes on to the result page at once.
    private void PassResult()
    {
        if (!IsInvoking(OnBackMeunScene))
            return;
        CancelInvoke(OnBackMeunScene);
        OnBackMeunScene();
    }

    private void Present(bool isVisible)
    {
        FailedType?.Value = "";
        (mLastMatchGameInfo, mLastSceneInfo, mBattleResult) = (
            HudMatch.Info,
            HudMatch.Scene,
            BattleData.CurrentBattleResult
        );
        if (mLastMatchGameInfo?.GameMode != GAME_MODE.GmPveRaid)
            PlayerDataManager.sInstance.PveRuntimeDataManager.LastStage = null;
        if (HasOutcome)
            Evaluate(mBattleResult!);
        BattleData.Result = mResultIndex;
        SceneObject.SetActive(isVisible);
        if (!isVisible)
            return;
        var hud = InGameHudManager.sInstance;
        hud.UIGameModes.SetActive(false);
        hud.ObserverModeController.UIObject.SetActive(false);
        hud.ObserverCamera.TelescopeBtn?.SceneObject.SetActive(false);
        Lens?.GetOrAddComponent<CameraBlur>().StopRender = true;
        UpdateUI();
        DoCameraGrey();
        ShowPerformance();
    }

    /// <summary>
    /// Counts up the player's damage, kills and team score: the server's own figures once his result has come, which the
    /// result page shows after this screen, and until then what the display counted while the battle ran.
    /// </summary>
    protected void ShowPerformance()
    {
        if (BattlePerformance == null)
            return;
        mCounted = OwnFigures();
        var (damage, kills, teamScore) = mCounted.Value;
        BattlePerformance.RefreshData(damage, kills, teamScore);
    }

    private static (uint Damage, uint Kills, uint TeamScore) OwnFigures()
    {
        if (BattleData.PvpResult != null && BattleData.AvatarBattleData is { } own)
            return ((uint)own.Damage, (uint)own.KillAmount, (uint)own.TeamplayScore);
        var tally = InGameHudManager.sInstance.HitTargetInfoController;
        return (tally.CurrentDamage, tally.CurrentKill, tally.CurrentTeamScore);
    }

    /// <summary>
    /// While the screen shows, its counters follow the own figures: a result or a standing that comes after they have
    /// counted is counted again, so that they read what the result page reads after it.
    /// </summary>
    protected override void Update()
    {
        if (mCounted is { } counted && SceneObject.ActiveSelf && OwnFigures() != counted)
            ShowPerformance();
    }

    private void Evaluate(BattleResult result)
    {
        var isWin = IsOwnTeamWinner || (result.WinTeamId == -1 && mLastMatchGameInfo is not { IsPveMode: true });
        AudioManager.sInstance?.StopPlaylist(AudioManager.DEFAULT_MUSIC_PLAYER);
        AudioManager.sInstance?.PlayBattleResultBGM(isWin);
        (mResultIndex, mShowLength) = (isWin ? 1 : -1, ShowSeconds);
        var hasReason = FailedType != null && result.FailedType > 0;
        FailedTextGroup?.SetActive(hasReason);
        if (hasReason)
            FailedType!.Value = Loc.Text("LOC_BATTLE_FAIL_TYPE_" + result.FailedType);
    }
}
