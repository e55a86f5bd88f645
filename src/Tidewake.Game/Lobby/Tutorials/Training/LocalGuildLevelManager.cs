namespace Tidewake.Game.Lobby;

/// <summary>
/// Conducts a training level that runs without a server: picks the player's ship, prepares the HUD and
/// camera, starts the first step, and passes the level when the last step is done.
/// </summary>
public partial class LocalGuildLevelManager : MonoSingleton<LocalGuildLevelManager>
{
    public const string ASSETS_PATH_PREFIX = "Scene/Prefab/GuildScene/GuildScene_";

    /// <summary>The tutorial progress counter; each level starts it at its own base value.</summary>
    public static int sProgress;

    private const float PollInterval = 0.1f;
    private const float FadeDelay = 1;
    private const float FadeDuration = 1;

    // The step start at which the movement lessons of the first level are over.
    private const int MovementTutorialCompleteProgress = 14;

    public GUILD_SCENE_TYPE TutorialType;

    /// <summary>An index of the input manager's movement modes.</summary>
    public int InputIndex;

    /// <summary>The HUD's parts, by <see cref="IN_BATTLE_HUD"/> id; empty entries are allowed.</summary>
    public SceneObject?[] HudComponents = new SceneObject?[(int)IN_BATTLE_HUD.COUNT];

    public GuildEventStep?[] Steps = [];
    public ShipController? TargetShip1;
    public Image? ScreenFadeMask;
    public SceneObject? CreateRoleNameObj;
    public ShipPropertyConfig?[] ShipList = [];

    /// <summary>Raised with the item's id when the player uses a consumable.</summary>
    public Action<int>? OnUseItemListener;

    protected override void InitOnAwake()
    {
        if (ScreenFadeMask != null)
            ScreenFadeMask.Color = new Color(0, 0, 0, 1);
        ChooseAvatarByNation();
    }

    protected override void Start() => StartRoutine(StartLevel());

    // The nation chosen at role creation decides which candidate the player sails. This runs before the ships
    // set themselves up, since they read their flag then.
    private void ChooseAvatarByNation()
    {
        if (!Preferences.HasKey(SelectCountryManager.INITIAL_NATION_PREFIX))
            return;
        var nation = Preferences.GetInt(SelectCountryManager.INITIAL_NATION_PREFIX);
        var chosen = Array.Find(ShipList, config => config != null && config.Info?.NationId == nation);
        if (chosen == null)
            return;
        foreach (var config in ShipList)
        {
            if (config != null)
                config.IsAvatar = config == chosen;
        }
    }

    private IEnumerator StartLevel()
    {
        var hud = InGameHudManager.sInstance;
        if (hud != null && hud.GetComponent<Canvas>() is { } hudCanvas && GetComponent<Canvas>() is { } own)
            own.Camera = hudCanvas.Camera;
        TutorialCamera.ShrinkColliders();
        sProgress = BaseProgress(TutorialType);
        if (TutorialType == GUILD_SCENE_TYPE.TUTORILA0)
            PlayerDataManager.sInstance.TutorialDataManger.SendStartTutorial(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID);
        InputManager.sInstance?.SwitchControlMode(InputIndex);
        foreach (var part in HudComponents)
        {
            if (part != null)
                part.SetActive(false);
        }
        if (
            HudComponents.Length > (int)IN_BATTLE_HUD.DAMAGE_VALUE
            && HudComponents[(int)IN_BATTLE_HUD.DAMAGE_VALUE] is { } damage
        )
        {
            damage.SetActive(true);
            if (hud != null)
                damage.Transform.SetParent(hud.Transform, keepWorldPose: true);
        }
        yield return GlobalDefine.WaitForSeconds(PollInterval);
        InGameHudManager.sInstance?.OnGameBegin(new game_begin { IsBuyItem = false });
        while (BattleManager.sInstance == null)
            yield return GlobalDefine.WaitForSeconds(PollInterval);
        while (BattleManager.sInstance.ObservingShip == null)
            yield return GlobalDefine.WaitForSeconds(PollInterval);
        Invoke(AfterInitShip, PollInterval);
        Steps[0]!.StartStep();
        FadeIn();
        AppEventManager.on_event_tutorial_begin();
    }

    private void FadeIn()
    {
        if (ScreenFadeMask == null)
            return;
        var mask = ScreenFadeMask;
        mask.TweenAlpha(0, FadeDuration).WithDelay(FadeDelay).OnComplete(() => mask.SceneObject.SetActive(false));
    }

    public static int BaseProgress(GUILD_SCENE_TYPE type) =>
        type switch
        {
            GUILD_SCENE_TYPE.TUTORILA0 => 0,
            GUILD_SCENE_TYPE.GUN_TUTORIAL => 100,
            GUILD_SCENE_TYPE.TORPEDO_TUTORIAL => 200,
            GUILD_SCENE_TYPE.CV_TUTORIAL => 400,
            GUILD_SCENE_TYPE.HE_AP_TUTORIAL => 300,
            _ => 1000,
        };

    /// <summary>The training scene that a level reports when passed; null for the first level.</summary>
    public static int? TrainingId(GUILD_SCENE_TYPE type) =>
        type switch
        {
            GUILD_SCENE_TYPE.GUN_TUTORIAL => GlobalDefine.GUN_TRAINNING_SCENE_ID,
            GUILD_SCENE_TYPE.TORPEDO_TUTORIAL => GlobalDefine.TORPEDO_TRAINNING_SCENE_ID,
            GUILD_SCENE_TYPE.CV_TUTORIAL => GlobalDefine.CV_TRAINNING_SCENE_ID,
            GUILD_SCENE_TYPE.HE_AP_TUTORIAL => GlobalDefine.AP_HE_SWITHER_SCENE_ID,
            _ => null,
        };

    public void AfterInitShip() => EnableHud((int)IN_BATTLE_HUD.SHIP_MARKER);

    public void EnableHud(int id) => SetHud(id, true);

    public void DisableHud(int id) => SetHud(id, false);

    public void EnableAllHud()
    {
        foreach (var part in HudComponents)
        {
            if (part != null)
                part.SetActive(true);
        }
    }

    private void SetHud(int id, bool isOn)
    {
        if (id >= 0 && id < HudComponents.Length && HudComponents[id] is { } part && part != null)
            part.SetActive(isOn);
    }

    /// <summary>Called by the HUD's item button after its own checks.</summary>
    public void OnUseItem(int itemId) => OnUseItemListener?.Invoke(itemId);

    public void SyncTutorialProgress()
    {
        if (NetworkManager.sInstance != null)
        {
            NetworkManager.sInstance.Send(new user_last_operator { Tutorial = (uint)sProgress });
            sProgress++;
        }
        if (sProgress == MovementTutorialCompleteProgress)
            AttributionTrackerCallbacks.trackRichEvent("atb_movement_tutorial_complete", []);
    }

    public void SendPassTutorial()
    {
        switch (TutorialType)
        {
            case GUILD_SCENE_TYPE.TUTORILA0:
                ShowCreateRolePage();
                break;
            case GUILD_SCENE_TYPE.GUN_TUTORIAL
            or GUILD_SCENE_TYPE.TORPEDO_TUTORIAL
            or GUILD_SCENE_TYPE.CV_TUTORIAL
            or GUILD_SCENE_TYPE.HE_AP_TUTORIAL:
                SendFinishTrainningReq();
                ClaimTheRewardThenGoAshore();
                break;
        }
    }

    public void ShowCreateRolePage()
    {
        if (CreateRoleNameObj != null)
            CreateRoleNameObj.SetActive(true);
    }

    public void SendFinishTrainningReq()
    {
        var request = new cltevt_task_req { Condition = (uint)TASK_COMP_COND_TYPE_E.TccteTrainingRaid };
        if (TrainingId(TutorialType) is { } id)
            request.Data = (uint)id;
        NetworkManager.sInstance?.Send(request);
        AnalyticsManager.TrackTutorialCompletion(true, TutorialType.ToString(), "");
        AppEventManager.on_event_tutorial_complete();
    }

    public void OnReceiveTutorialCallback(bool success) => SceneManager.LoadLevel(GlobalDefine.MAIN_MENU_SCENE_NAME);
}
