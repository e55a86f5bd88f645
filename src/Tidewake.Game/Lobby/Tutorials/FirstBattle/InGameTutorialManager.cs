using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Runs the lessons of a new captain's first battle: it hides the HUD, starts one lesson at a time when its moment
/// comes, shows the parts that each teaches, keeps what was learnt, and at the end opens the naming of the role.
/// </summary>
public partial class InGameTutorialManager : MonoSingleton<InGameTutorialManager>
{
    private const float PollSeconds = 0.1f;
    private const float StopRenderDelay = 2;
    private const char IdSeparator = '|';

    public List<TutorialProcedure> Tutorials = [];
    public TutorialProcedure? EndTutorial;
    public float TutorialInterval = 2;
    public float TutorialStartTime = 2;

    /// <summary>How far beyond the guns' reach the sight keeps a lesson's target.</summary>
    public float AdditionalGunSightDistance = 10;

    private TutorialProcedure? mCurrentTutorial;
    private readonly List<int> mCompletedIdList = [];
    private float mLastTutorialEndTime;
    private float mStartBattleTime;
    private bool mTutorialPause;
    private bool mCanQuitBattle;
    private bool mHasQuitedBattle;
    private bool mIsReady;
    private bool mHasHandledBattleEnd;
    private ShipController? mWatchedShip;

    /// <summary>The first battle of a new captain, whose lessons count.</summary>
    public static bool IsGuideMode => HudMatch.Mode == GAME_MODE.GmPveGuide;

    public IReadOnlyList<int> CompletedIds => mCompletedIdList;

    /// <summary>The first battle still has lessons that the captain has not learnt; none in other modes.</summary>
    public bool HasLessonsLeft =>
        IsGuideMode && Tutorials.Exists(lesson => lesson != null && !Contains(lesson.TutorialId));
    public TutorialProcedure? CurrentTutorial => mCurrentTutorial;
    public bool IsPaused => mTutorialPause;

    private static string PreferenceKey =>
        PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture)
        + GlobalDefine.TUTORIAL_FINISHED_IDLIST_KEY;

    private static TutorialRuntimeData Finished => PlayerDataManager.sInstance.TutorialDataManger;

    public void StartBattle()
    {
        mStartBattleTime = Time.Now;
        InitHudState();
    }

    public void InitHudState()
    {
        DisableAllHud();
        foreach (var procedure in Tutorials)
            if (procedure != null && IsDone(procedure.TutorialId))
                EnableHud(procedure.Huds);
    }

    public void EnableHud(List<ETutorialHudType> huds)
    {
        foreach (var hud in huds)
            EnableHud(hud);
    }

    public void EnableHud(ETutorialHudType hud) => GetHudObjectByType(hud)?.SetActive(true);

    public void DisableHud(ETutorialHudType hud) => GetHudObjectByType(hud)?.SetActive(false);

    public void DisableAllHud()
    {
        for (var hud = ETutorialHudType.GameSetButton; hud < ETutorialHudType.Count; hud++)
            DisableHud(hud);
    }

    public bool Contains(int tutorialId) => mCompletedIdList.Contains(tutorialId);

    public bool CheckCanTrigger(int tutorialId)
    {
        if (TutorialDataManager.sInstance.GetData(tutorialId) is not { } row)
            return false;
        if (row.Level > PlayerDataManager.sInstance.CurrentPlayerData.Level)
            return false;
        if (row.TriggerType == TutorialData.ByLevel)
            return true;
        if (row.TriggerType != TutorialData.AfterPrevious || TutorialDataManager.sInstance.GetData(row.PreId) == null)
            return false;
        return IsDone(row.PreId);
    }

    public bool CanQuitBattle() => !IsGuideMode || mCanQuitBattle;

    public void SendFinishFirstGuideTutorial()
    {
        Finished.SendFinishTutorial(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID, null);
        if (Preferences.HasKey(PreferenceKey))
            Preferences.DeleteKey(PreferenceKey);
    }

    public void ExitGame()
    {
        mCanQuitBattle = true;
        if (!mHasQuitedBattle)
        {
            BattleDataManager.sInstance.SendExitGame();
            return;
        }
        const string harbour = GlobalDefine.MAIN_MENU_SCENE_NAME;
        if (!LoadingScreen.IsLoadingLevel && LoadingScreen.LoadingLevelName != harbour && Scenes.ActiveName != harbour)
            SceneManager.LoadLevel(harbour);
    }

    public void PauseTutorial()
    {
        if (mTutorialPause)
            return;
        mTutorialPause = true;
        if (mCurrentTutorial != null && mCurrentTutorial != EndTutorial)
            mCurrentTutorial.ForceEnd();
    }

    public void OnProcedureFinished(TutorialProcedure procedure)
    {
        mCurrentTutorial = null;
        mLastTutorialEndTime = Time.Now;
        if (!procedure.Complete)
            return;
        var id = procedure.TutorialId;
        if (!mCompletedIdList.Contains(id))
        {
            mCompletedIdList.Add(id);
            if (IsGuideMode)
                Preferences.SetString(PreferenceKey, string.Join(IdSeparator, mCompletedIdList));
        }
        if (!Finished.Contains(id))
            Finished.SendFinishTutorial(id, null);
    }

    public void OnEndTutorialFinished(TutorialProcedure procedure)
    {
        OnProcedureFinished(procedure);
        if (procedure.Complete && IsGuideMode)
            UICreateRolePanel.Show();
    }

    protected override void InitOnAwake()
    {
        NetworkManager.sInstance?.RegisterOnMessageReceived<battle_result>(OnBattleResult);
        NetworkManager.sInstance?.RegisterOnMessageReceived<exit_game_req>(OnQuitBattle);
        WatchOwnShip();
    }

    protected override void ReleaseOnDestroy()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<battle_result>(OnBattleResult);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<exit_game_req>(OnQuitBattle);
        if (mWatchedShip != null)
            mWatchedShip.OnObjectDeadListener -= OnAvatarDead;
    }

    protected override void Start() => StartRoutine(StartUp());

    protected override void Update()
    {
        var hud = InGameHudManager.sInstance;
        if (!mIsReady || hud == null || !hud.IsBattleStarted)
            return;
        // Looked at also after the own ship's death has paused the lessons: that must not keep the end away.
        if (hud.IsBattleEnded)
            OnBattleResult(null);
        if (mTutorialPause || mCurrentTutorial != null)
            return;
        var now = Time.Now;
        if (now - mStartBattleTime < TutorialStartTime || now - mLastTutorialEndTime < TutorialInterval)
            return;
        // Nor over the battle's menu that the captain has opened: the lesson's words would stand over its settings,
        // and take the back key that closes it.
        if (hud.GameSet != null && hud.GameSet.SceneObject.ActiveSelf)
            return;
        foreach (var procedure in Tutorials)
        {
            if (procedure == null || !procedure.CheckTrigger())
                continue;
            mCurrentTutorial = procedure;
            procedure.StartTutorial();
            break;
        }
    }

    private IEnumerator StartUp()
    {
        (mCanQuitBattle, mHasQuitedBattle, mLastTutorialEndTime) = (false, false, Time.Now);
        ShareHudCamera(SceneObject);
        TutorialCamera.ShrinkColliders();
        yield return Wait.Until(() => BattleManager.sInstance != null);
        yield return Wait.Until(() => BattleManager.sInstance.ObservingShip != null);
        WatchOwnShip();
        if (IsGuideMode && Preferences.HasKey(PreferenceKey))
            foreach (var piece in Preferences.GetString(PreferenceKey).Split(IdSeparator))
                if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                    mCompletedIdList.Add(id);
        foreach (var procedure in Tutorials)
            procedure?.InitData(OnProcedureFinished);
        EndTutorial?.InitData(OnEndTutorialFinished);
        InitHudState();
        mIsReady = true;
    }

    // A lesson the server lists never starts again (its trigger refuses it), so it counts as learnt also in the
    // guided battle, where the list kept on the device may have been lost with a game that died before writing it:
    // else a battle begun again would show no telegraph, sight or fire button, and the lessons that follow one the
    // server holds would wait for it for ever.
    private bool IsDone(int tutorialId) => mCompletedIdList.Contains(tutorialId) || Finished.Contains(tutorialId);

    private void OnAvatarDead(GameUnit unit) => PauseTutorial();

    // The own ship may come after the manager.
    private void WatchOwnShip()
    {
        if (mWatchedShip != null || BattleManager.sInstance is not { } battle || battle == null)
            return;
        if (battle.AvatarShip is not { } own || own == null)
            return;
        mWatchedShip = own;
        own.OnObjectDeadListener += OnAvatarDead;
    }
}
