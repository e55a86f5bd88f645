/*
 * Shows a waiting player how many ships are queued for the same mode. OnStartMatch stores the mode
 * and turns the panel on; while it is enabled, it asks the server for details every six seconds,
 * and each update is counted by tier and by class and passed to the two child views. Team modes
 * show TeamEncounterBattleMatch in place of the ship list. Disabling the panel drops the listeners
 * and clears the collected details.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Who else waits for the same mode, by tier and by class.</summary>
public class MatchPlayersInfo : UIComponent
{
    private const float SEND_REQUEST_INTERVAL_TIME = 6;

    public UIMatchLevelCommonGroup MatchLevelCommonGroup;
    public UITeamEncounterBattleMatch TeamEncounterBattleMatch;
    public UIMatchShipList MatchShipList;
    public SceneObject? InfoBG;

    private readonly int[] mLevelNums = new int[GlobalDefine.MAX_SHIP_LEVEL];
    private readonly int[] mTypeNums = new int[UIMatchShipList.Classes];
    private float mAddTime;
    private List<MatchShipLevelInfo>? mDetailsList;
    private GAME_MODE mGamemode;
    private team_info? mTeam;

    /// <summary>Against bots there is no queue to show.</summary>
    public bool ShowShipOnly =>
        GameMatchManager.IsPveExistenceMode(mGamemode)
        || mGamemode
            is GAME_MODE.GmTeamMachine
                or GAME_MODE.GmWorldCup
                or GAME_MODE.GmPveTutorial
                or GAME_MODE.GmPveGuide;

    private static GameMatchManager Matches => PlayerDataManager.sInstance.MatchManager;
    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;
    /// <summary>
    /// Judged by the team held when OnStartMatch ran, not by the current one.
    /// </summary>
    private bool IsSeekingTeam => mGamemode == GAME_MODE.GmBefall && mTeam == null;

    public void OnStartMatch(GAME_MODE mode)
    {
        (mGamemode, mTeam) = (mode, Team.MyTeam);
        // The mode and team are stored before this because OnEnable reads the mode to choose its
        // title and its request.
        SceneObject.SetActive(true);
        var isTeamEvent = mode is GAME_MODE.GmBefall or GAME_MODE.GmPvpThireTeam or GAME_MODE.GmRealisticMode;
        InfoBG?.SetActive(!ShowShipOnly);
        MatchShipList.SceneObject.SetActive(!isTeamEvent && !ShowShipOnly);
        TeamEncounterBattleMatch.SceneObject.SetActive(isTeamEvent);
        if (isTeamEvent)
            TeamEncounterBattleMatch.Init(mode);
    }

    /// <summary>
    /// A player in GmBefall without a team sends nothing; in that case the counts come from
    /// OnTeamMatchStatusListener.
    /// </summary>
    public void SendForMatchDetailsReq()
    {
        if (mGamemode != GAME_MODE.GmBefall || Team.IsInTeam)
            NetworkManager.sInstance.Send(new battle_match_datails_rsp { GameMode = (uint)mGamemode });
    }

    public void UpdateMatchDetails()
    {
        mDetailsList = Matches.MatchDetails?.GetMatchInfoList(mGamemode);
        SetNum();
    }

    public void SetNum()
    {
        Count(mLevelNums, entry => entry.ShipLevel);
        Count(mTypeNums, entry => entry.ShipType);
        MatchLevelCommonGroup.SetLevel(mLevelNums);
        MatchShipList.SetShipNum(mTypeNums);
    }

    public void OnTeamMatchStatusListener(TeamMatchStatus status) => MatchLevelCommonGroup.SetTeamLevel(status);

    protected override void OnEnable()
    {
        mAddTime = 0;
        MatchShipList.Reset();
        // Must come before the title and the counts: Init blanks the title and sets the flag
        // without which SetLevel does nothing.
        MatchLevelCommonGroup.Init(!ShowShipOnly);
        MatchLevelCommonGroup.SetLevelTitle(mGamemode == GAME_MODE.GmBefall ? "LOC_TS_TEAM_LEVEL" : "LOC_SHIP_LEVEL");
        UpdateMatchDetails();
        Matches.OnMatchDetailsUpdateListener += UpdateMatchDetails;
        Team.OnTeamMatchStatusListener += OnTeamMatchStatusListener;
        // Sent after the listeners are attached, so the answer finds them in place.
        SendForMatchDetailsReq();
    }

    protected override void Update()
    {
        mAddTime += Time.Delta;
        if (mAddTime < SEND_REQUEST_INTERVAL_TIME)
            return;
        // Subtracting keeps the overshoot, so 6.02 seconds leaves 0.02 and the requests do not
        // drift.
        mAddTime -= SEND_REQUEST_INTERVAL_TIME;
        SendForMatchDetailsReq();
    }

    protected override void OnDisable()
    {
        if (IsSeekingTeam)
            Team.SendTeamFastJoin(false, GAME_MODE.GmBefall);
        Matches.OnMatchDetailsUpdateListener -= UpdateMatchDetails;
        Team.OnTeamMatchStatusListener -= OnTeamMatchStatusListener;
        Matches.MatchDetails?.ClearData();
    }

    /// <summary>
    /// Slot i holds the total for number i + 1: two entries of level 3 with 4 and 2 ships put 6 in
    /// slot 2. Numbers outside the array are dropped, and a missing list sets the slots to zero,
    /// which clears old counts.
    /// </summary>
    private void Count(int[] counts, Func<MatchShipLevelInfo, int> numberOf)
    {
        for (var i = 0; i < counts.Length; i++)
            counts[i] = mDetailsList?.Where(entry => numberOf(entry) == i + 1).Sum(entry => entry.ShipNum) ?? 0;
    }

    private Node Layout() =>
        Column(
            Embed<UIMatchLevelCommonGroup>().Bind(out MatchLevelCommonGroup),
            Well(
                    Embed<UIMatchShipList>().Bind(out MatchShipList),
                    Embed<UITeamEncounterBattleMatch>().Bind(out TeamEncounterBattleMatch)
                )
                .Bind(out InfoBG)
        );
}
