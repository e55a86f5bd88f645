/*
 * Shows the rules of the team's current mode and sends the leader's changes of quick join and
 * difficulty to the server. UITeamPage calls Init with fresh condition data on each team update,
 * so Init must bear being repeated: it sets toggles without notifying and removes old listeners
 * before adding its own. The toggle handlers send requests through the team manager and leave the
 * stored settings as they are. While enabled, the component also listens for the server's answers
 * to team operations.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The event's rules on the team page: tiers, the team's tier, class limits, quick join and difficulty.</summary>
public partial class UITeamEncounterCondition : UIComponent
{
    private static readonly Color EnabledLabel = new(1, 0.5f, 0, 1);

    public Text ModeNameText = null!;
    public Text TopPromptText = null!;
    public Text LevelLimiText = null!;
    public Text TeamLevelText = null!;
    public SceneObject DifficultToggleGroup = null!;
    public Toggle NormalToggle = null!;
    public Toggle DifficultToggle = null!;
    public Text NormalToggleText = null!;
    public Text DifficultToggleText = null!;
    public Toggle FastJoinToggle = null!;
    public List<ShipTypeLimitNum> ShipTypeLimitList = [];

    /// <summary>
    /// Null until the first Init; SetShipNum does nothing before then.
    /// </summary>
    private TeamConditionData? mConditionData;
    /// <summary>
    /// Keeps registration and removal in pairs, so that a repeated enable or disable can't register
    /// the handler twice or remove it twice.
    /// </summary>
    private bool mIsListening;

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    public void Init(TeamConditionData data)
    {
        mConditionData = data;
        var team = Team.MyTeam;
        var mode = FormTeamDataManager.ModeOf(team);
        var sets = team?.Sets;
        FastJoinToggle.SceneObject.SetActive(Team.IsLeader);
        ModeNameText.Value = GameMatchManager.GetGameModeStr(mode);
        if (GameMatchManager.IsPveExistenceMode(mode))
        {
            // Without Sets the lifted comparison null != 0 is true, so the second text is chosen.
            // The toggle below agrees: null == 0 is false, which marks the difficult one. With
            // ExtraId2 at 0, both pick the first difficulty.
            TopPromptText.Value = Loc.Text(
                sets?.ExtraId2 != 0 ? "LOC_SURVIVE_ROOM_DIFFICULTY_2" : "LOC_SURVIVE_ROOM_DIFFICULTY_1"
            );
            if (Team.IsLeader)
                InitDifficultToggle(sets?.ExtraId2 == 0);
            else
                DifficultToggleGroup.SetActive(false);
        }
        else
        {
            TopPromptText.Value = Loc.Text("LOC_TS_TEAM_TIPS_1") + "\n" + Loc.Text("LOC_TS_TEAM_TIPS_2");
            DifficultToggleGroup.SetActive(false);
        }
        // Two modes have their own wording; the default arm serves the others, the survival modes
        // among them.
        var (teamKey, limitKey) = mode switch
        {
            GAME_MODE.GmPvpThireTeam => ("LOC_PB_TEAM_LEVEL_CURRENT", "LOC_PB_SHIP_LEVEL_LIMIT"),
            GAME_MODE.GmRealisticMode => ("LOC_REALISTIC_TEAM_LEVEL_CURRENT", "LOC_REALISTIC_SHIP_LEVEL_LIMIT"),
            _ => ("LOC_TS_TEAM_LEVEL_CURRENT", "LOC_TS_SHIP_LEVEL_LIMIT"),
        };
        LevelLimiText.Value =
            Loc.Text(limitKey)
            + string.Format(
                " <b><color=FFFFFF>{0}-{1}</color></b>",
                Util.ToRoman(data.ShipMinLevel),
                Util.ToRoman(data.ShipMaxLevel)
            );
        TeamLevelText.Value = Loc.Text(teamKey) + " <b><color=FFFFFF>" + Util.ToRoman(data.TeamLevel) + "</color></b>";
        // The numbers are read from the new data by ship type, so the order of the list affects
        // the layout alone.
        foreach (var limit in ShipTypeLimitList)
            limit.SetNum(data.GetShipNum(limit.ShipType));
        if (Team.IsLeader)
        {
            // Taking the listener off first leaves one registered after any number of Init calls.
            // The stored value is set without notifying, since otherwise showing the server's
            // state would send it back as a new request.
            FastJoinToggle.OnValueChanged.RemoveListener(OnFastJoinToggle);
            FastJoinToggle.SetIsOnWithoutNotify(sets?.Recruit == true);
            FastJoinToggle.OnValueChanged.AddListener(OnFastJoinToggle);
        }
    }

    /// <summary>
    /// Both toggles are set silently before their listeners are attached, so opening the panel
    /// sends no difficulty change. RemoveAllListeners also drops any listener that other code put
    /// on these two toggles.
    /// </summary>
    public void InitDifficultToggle(bool isNormal)
    {
        DifficultToggleGroup.SetActive(true);
        NormalToggle.SetIsOnWithoutNotify(isNormal);
        DifficultToggle.SetIsOnWithoutNotify(!isNormal);
        NormalToggle.OnValueChanged.RemoveAllListeners();
        DifficultToggle.OnValueChanged.RemoveAllListeners();
        NormalToggle.OnValueChanged.AddListener(OnNormalClicked);
        DifficultToggle.OnValueChanged.AddListener(OnDifficultClicked);
    }

    public void OnFastJoinToggle(bool isOn)
    {
        if (Team.IsLeader && Team.IsInTeam)
            Team.SendTeamRecruitReq(isOn);
    }

    /// <summary>
    /// The stored difficulty decides, not isOn, so a toggle being switched off sends nothing if its
    /// value is already in force. With ExtraId2 at 0, a change to difficult gives no request here,
    /// while OnDifficultClicked sees 0 != 1 and sends 1.
    /// </summary>
    public void OnNormalClicked(bool isOn)
    {
        if (Team.IsLeader && Team.MyTeam?.Sets?.ExtraId2 != 0)
            Team.SendTeamDifficultyChange(0);
    }

    public void OnDifficultClicked(bool isOn)
    {
        if (Team.IsLeader && Team.MyTeam?.Sets?.ExtraId2 != 1)
            Team.SendTeamDifficultyChange(1);
    }

    public void SetToggleEnable()
    {
        NormalToggle.Interactable = DifficultToggle.Interactable = true;
        NormalToggleText.Color = DifficultToggleText.Color = EnabledLabel;
    }

    public void SetShipNum(SHIPTYPE type, int num) => mConditionData?.SetShipNum(type, num);

    public void OnTeamOperateResult(team_operate_result result)
    {
        // A refused recruit request puts the switch back to off; results of other operations leave
        // it alone.
        if (result.Type == TEAM_OPERATE_TYPE_E.ToteRecruitReq && result.Ret != TEAM_OPERATE_RET_E.ToreSuccess)
            FastJoinToggle.IsOn = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsListening)
            return;
        mIsListening = true;
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!mIsListening)
            return;
        mIsListening = false;
        // The network manager may already be gone when the component is disabled, hence the null
        // check that OnEnable does without.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
    }
}
