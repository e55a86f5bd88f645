/*
 * Builds the side's tab bar and turns a chosen tab into the board to show. MakeFixedHeaders
 * creates the bar, either ahead of time through ReadyAsleep or from InitOnStart, which then adds
 * the remaining headers, starts listening and opens the league's header. Headers other than the
 * league's keep their tabs in mUnopenedHeaders until the bar's Opening callback runs
 * AddUnopenedBoards. A selected tab reaches OnRankSelect as its localisation key, which decides
 * the RANK_TYPE passed to SetNewRank and the season toggles on offer. The keys therefore work as
 * identifiers, not only as captions.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The leaderboards page: boards by group down the side, the chosen board's rows page by page with the player's own
/// row pinned below, and the season toggles of the seasonal boards or the people toggles of the statistics boards.
/// </summary>
public partial class UIRank : UIPage
{
    /// <summary>
    /// Marks the tabs whose board is read from the key itself: PraseRankType cuts this prefix off
    /// and parses the rest as a RANK_TYPE.
    /// </summary>
    public const string RANK_LOC_SUBTABNAME_PREFIX = "LOC_SUBTABNAME_";
    public const string RANK_LOC_HINT_PREFIX = "LOC_HINT_";

    public Vector2 NoRankHintPos = new(86, 30);
    public Vector2 NoRankHintSeasonPos = new(86, 30);
    public SceneObject SeasonToggleGroup = null!;
    public SceneObject PersonToggleGroup = null!;
    public SceneObject NoRankItemHint = null!;
    public UIRankList RankList = null!;
    public RectTransform PlayerInfo = null!;
    public Text RankDesc = null!;
    public Toggle GlobalToggle = null!;
    public Toggle CurrSeasonToggle = null!;
    public Toggle LastSeasonToggle = null!;
    public SceneObject PlayerGroup = null!;

    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private UIAccordionTabBarTemplate.AccordionItem? mHeader1;
    private UIAccordionTabBarTemplate.AccordionItem? mDamageRaceItem;
    /// <summary>
    /// Set once InitOnStart has a bar to fill. The bar's existence alone cannot tell this, since
    /// ReadyAsleep may have made it with only the fixed headers.
    /// </summary>
    private bool mTabsDone;

    // The boards of each header that has not been opened yet: its tabs are made as it first opens.
    private readonly Dictionary<string, string[]> mUnopenedHeaders = [];
    private List<RankItemData> mRankList = [];
    private RANK_TYPE mCurrRankType = RANK_TYPE.RankCount;
    private RankPeopleType mCurrRankPeopleType = RankPeopleType.None;
    private UIRankItem? mPlayerRankItem;
    private UserInfo? mPlayerUserInfo;
    private RankPageInfo? mCurrGlobalRankPageInfo;
    private FleetInfo? mFleet;
    private bool mIsCurrSeasonRank = true;
    private bool mIsSeasonRank = true;
    private bool mIsLadderSeasonRank;
    private bool mIsFleetLeagueSeasonRank = true;
    private bool mIsPlayerLeagueSeasonRank;
    private bool mIsBefallRank;
    private bool mIsThireTeamRank;
    private bool mIsRealisticModeRank;
    private bool mIsPveExistenceRank;
    private int mCurrSeasonRankIndex;

    public RANK_TYPE CurrentRankType => mCurrRankType;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    // The groups of boards, each header with its items.
    private static readonly (string Header, string[] Items)[] sGroups =
    [
        (
            "LOC_GAME_MODE_19",
            ["LOC_TS_LEADBOARD_TAB_PLAYER", "LOC_TS_LEADBOARD_TAB_FLEET", "LOC_TS_LEADBOARD_TAB_SHIP"]
        ),
        (
            "LOC_GAME_MODE_47",
            ["LOC_PB_LEADBOARD_TAB_PLAYER", "LOC_PB_LEADBOARD_TAB_FLEET", "LOC_PB_LEADBOARD_TAB_SHIP"]
        ),
    ];

    /// <summary>
    /// Except for the ladder's, each item must still name a RANK_TYPE member once its prefix is cut
    /// and the rest converted, because OnRankSelect finds the board that way; a key that does not
    /// ends up as RankCount.
    /// </summary>
    private static readonly (string Header, string[] Items)[] sStatisticGroups =
    [
        ("LOC_TABNAME_RANK_LADDER", ["LOC_SUBTABNAME_RANK_LADDER"]),
        ("LOC_TABNAME_RANK_DAMAGE", ["LOC_SUBTABNAME_RANK_DAMAGE_TOTAL", "LOC_SUBTABNAME_RANK_DAMAGE_EVERYDAY"]),
        ("LOC_TABNAME_RANK_KILL", ["LOC_SUBTABNAME_RANK_KILL_COUNT", "LOC_SUBTABNAME_RANK_KILL_EVERYDAY"]),
        (
            "LOC_TABNAME_RANK_DESTROYER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_DESTROYER_DAMAGE", "LOC_SUBTABNAME_RANK_DESTROYER_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_CRUISER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_CRUISER_DAMAGE", "LOC_SUBTABNAME_RANK_CRUISER_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_RODAZERIRO_DAMAGE",
            ["LOC_SUBTABNAME_RANK_RODAZERIRO_DAMAGE", "LOC_SUBTABNAME_RANK_RODAZERIRO_DAMAGE_EVERYDAY"]
        ),
        (
            "LOC_TABNAME_RANK_CARRIER_DAMAGE",
            ["LOC_SUBTABNAME_RANK_CARRIER_DAMAGE", "LOC_SUBTABNAME_RANK_CARRIER_DAMAGE_EVERYDAY"]
        ),
    ];

    /// <summary>
    /// Makes, in a copy made ahead asleep, the side's headers down to the damage race's, which hang on no activity: the
    /// page's start then adds only the rest.
    /// </summary>
    public override void ReadyAsleep() => MakeFixedHeaders();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (mTabsDone)
            return;
        MakeFixedHeaders();
        if (mAccordionTabBar == null || mHeader1 == null)
            return;
        mTabsDone = true;
        // The activity is looked up here and not in MakeFixedHeaders, which may run while the page
        // is still asleep.
        if (Activities.GetDamageRaceActivity() != null)
        {
            mDamageRaceItem = mAccordionTabBar.AddHeader("LOC_DAMAGE_RACE_LEADBOARD_TAB");
            mUnopenedHeaders["LOC_DAMAGE_RACE_LEADBOARD_TAB"] = ["LOC_DAMAGE_RACE_LEADBOARD_SUBTAB"];
        }
        AddGroups(sStatisticGroups);
        // Listening starts before the league's header opens, so that a selection raised by the
        // opening reaches OnRankSelect.
        mAccordionTabBar.RegisterValueChangedCallback(OnRankSelect);
        mAccordionTabBar.Open(mHeader1);
        mAccordionTabBar.Refresh();
        CurrSeasonToggle.IsOn = true;
        // mTabsDone keeps a second start from adding this listener again, which would handle each
        // scroll twice.
        RankList.Scroll.OnValueChanged.AddListener(position => OnRankListValueChanged(position.Y));
    }

    /// <summary>
    /// Opens the league's header of an accordion that nothing listens to, with the first of the others closed below
    /// it, as the page's start opens its own: the first accordion that a click makes then runs code already run.
    /// </summary>
    internal static void OpenTabsAhead(UIAccordionTabBarTemplate tabs)
    {
        var league = tabs.AddHeader("LOC_LEAGUE_MAIN_TAB");
        tabs.AddHeaderItem("LOC_LEAGUE_MAIN_TAB", "LOC_LEADBOARD_TITLE");
        tabs.AddHeaderItem("LOC_LEAGUE_MAIN_TAB", "LOC_LEADBOARD_FLEET");
        var (header, items) = sGroups[0];
        tabs.AddHeader(header);
        tabs.AddHeaderItem(header, items[0]);
        tabs.Open(league);
        tabs.Refresh();
    }

    // The accordion with the league's header and its two tabs, and the game modes' headers below it.
    private void MakeFixedHeaders()
    {
        if (mAccordionTabBar != null)
            return;
        mAccordionTabBar = UIAccordionTabBarTemplate.InstantiateOn(
            AnimationGroups.Length > 0 ? AnimationGroups[0].group : null
        );
        if (mAccordionTabBar == null)
            return;
        // Must be set before a header opens: the tabs of the headers from AddGroups exist only as
        // names in mUnopenedHeaders until this callback runs.
        mAccordionTabBar.Opening = AddUnopenedBoards;
        mHeader1 = mAccordionTabBar.AddHeader("LOC_LEAGUE_MAIN_TAB");
        // The league's tabs are made at once, since its header is the one InitOnStart opens; it
        // has no entry in mUnopenedHeaders, so AddUnopenedBoards passes it by.
        mAccordionTabBar.AddHeaderItem("LOC_LEAGUE_MAIN_TAB", "LOC_LEADBOARD_TITLE");
        mAccordionTabBar.AddHeaderItem("LOC_LEAGUE_MAIN_TAB", "LOC_LEADBOARD_FLEET");
        AddGroups(sGroups);
    }

    // Only the league's header stands open at the start; the others' tabs, hidden until then, are made as each first
    // opens, in their order.
    private void AddGroups((string Header, string[] Items)[] groups)
    {
        foreach (var (header, items) in groups)
        {
            mAccordionTabBar!.AddHeader(header);
            mUnopenedHeaders[header] = items;
        }
    }

    /// <summary>
    /// Finds the tabs by the header's toggle name, which must equal the key given to AddHeader.
    /// Remove takes the entry out as it reads it, so the first opening of LOC_TABNAME_RANK_KILL
    /// adds its two tabs and later openings add none.
    /// </summary>
    private void AddUnopenedBoards(UIAccordionTabBarTemplate.AccordionItem header)
    {
        if (!mUnopenedHeaders.Remove(header.ToggleItem.name, out var items))
            return;
        foreach (var item in items)
            mAccordionTabBar!.AddHeaderItem(header.ToggleItem.name, item);
    }

    /// <summary>Opens the page on the damage race's group.</summary>
    public void SelectDamageRace()
    {
        if (mAccordionTabBar == null)
            return;
        if (mHeader1 != null)
            mAccordionTabBar.Close(mHeader1);
        if (mDamageRaceItem != null)
            mAccordionTabBar.Open(mDamageRaceItem);
        mAccordionTabBar.Refresh();
    }

    /// <summary>
    /// Handles the tab bar's change event. Deselected tabs are ignored, so a switch from one tab to
    /// another loads one board, not two. The branches go by key, and a key that matches none shows
    /// mCurrRankType again.
    /// </summary>
    public void OnRankSelect(string itemName, bool selected)
    {
        if (!selected)
            return;
        var ladder = Player.LadderRankManager;
        var league = Player.LeagueDataManager;
        // The ladder's key also starts with the general prefix, so it must be tested first;
        // otherwise the branch below would take it and leave the season toggles unset.
        if (itemName == "LOC_SUBTABNAME_RANK_LADDER")
        {
            var isInSeason = ladder.IsInLadderSeasonTime();
            CurrSeasonToggle.SceneObject.SetActive(isInSeason);
            LastSeasonToggle.SceneObject.SetActive(true);
            if (isInSeason)
                SetNewRank(RANK_TYPE.RankRankBattleScore);
            else
                ShowLastSeason(RANK_TYPE.RankRankBattleScoreLast);
        }
        else if (itemName.StartsWith(RANK_LOC_SUBTABNAME_PREFIX, StringComparison.Ordinal))
            SetNewRank(PraseRankType(itemName));
        else if (itemName is "LOC_LEADBOARD_FLEET" or "LOC_LEADBOARD_TITLE")
        {
            mIsCurrSeasonRank = league.CurretnSeasonConfig != null;
            CurrSeasonToggle.SceneObject.SetActive(true);
            // Last season is offered on the players' board only, and only where a last season's
            // configuration exists.
            LastSeasonToggle.SceneObject.SetActive(
                itemName == "LOC_LEADBOARD_TITLE" && league.LastSeasonConfig != null
            );
            SetNewRank(
                itemName == "LOC_LEADBOARD_TITLE" ? RANK_TYPE.RankLeagueBattle : RANK_TYPE.RankFleetLeagueBattleCurrent
            );
            LastSeasonToggle.IsOn = false;
            CurrSeasonToggle.IsOn = true;
        }
        else if (EventItemOf(itemName) is var (board, activity))
        {
            mCurrRankPeopleType = RankPeopleType.Global;
            CurrSeasonToggle.SceneObject.SetActive(activity);
            LastSeasonToggle.SceneObject.SetActive(true);
            // An event that is not running shows its last season. The board + 3 below relies on
            // RANK_TYPE keeping each event's last-season board three values after the current one,
            // so a member inserted between them would open the wrong board.
            if (activity)
                SetNewRank(board);
            else
                ShowLastSeason(board + 3);
        }
        else if (itemName == "LOC_DAMAGE_RACE_LEADBOARD_SUBTAB")
        {
            // Unlike the events above, the damage race keeps the same board with or without an
            // activity; only the current season's toggle goes.
            CurrSeasonToggle.SceneObject.SetActive(Activities.GetDamageRaceActivity() != null);
            LastSeasonToggle.SceneObject.SetActive(true);
            SetNewRank(RANK_TYPE.RankDamageRace);
        }
        else
            SetNewRank(mCurrRankType);
    }

    /// <summary>
    /// Switches to a last-season board. The flag is already cleared when SetNewRank runs, and the
    /// toggles are moved afterwards to match.
    /// </summary>
    private void ShowLastSeason(RANK_TYPE lastBoard)
    {
        mIsCurrSeasonRank = false;
        SetNewRank(lastBoard);
        LastSeasonToggle.IsOn = true;
        CurrSeasonToggle.IsOn = false;
    }

    /// <summary>
    /// Gives null for a key that belongs to no event; the pattern in OnRankSelect fails on null and
    /// the next branch is tried. The activity is looked up at each call, so the toggles follow the
    /// event's state at the click and not at the page's start.
    /// </summary>
    private static (RANK_TYPE Board, bool HasActivity)? EventItemOf(string itemName) =>
        itemName switch
        {
            "LOC_TS_LEADBOARD_TAB_PLAYER" => (
                RANK_TYPE.RankBefallUser,
                Activities.GetEncounterBattleActivity() != null
            ),
            "LOC_TS_LEADBOARD_TAB_FLEET" => (
                RANK_TYPE.RankBefallFleet,
                Activities.GetEncounterBattleActivity() != null
            ),
            "LOC_TS_LEADBOARD_TAB_SHIP" => (RANK_TYPE.RankBefallShip, Activities.GetEncounterBattleActivity() != null),
            "LOC_PB_LEADBOARD_TAB_PLAYER" => (
                RANK_TYPE.RankThireTeamUser,
                Activities.GetSmallTeamBattleActivity() != null
            ),
            "LOC_PB_LEADBOARD_TAB_FLEET" => (
                RANK_TYPE.RankThireTeamFleet,
                Activities.GetSmallTeamBattleActivity() != null
            ),
            "LOC_PB_LEADBOARD_TAB_SHIP" => (
                RANK_TYPE.RankThireTeamShip,
                Activities.GetSmallTeamBattleActivity() != null
            ),
            _ => null,
        };

    /// <summary>"LOC_SUBTABNAME_RANK_DAMAGE_TOTAL" gives RankDamageTotal; a name without the prefix RankCount.</summary>
    public static RANK_TYPE PraseRankType(string itemName)
    {
        if (!itemName.StartsWith(RANK_LOC_SUBTABNAME_PREFIX, StringComparison.Ordinal))
            return RANK_TYPE.RankCount;
        var name = Util.ToNewEnumStringType(itemName[RANK_LOC_SUBTABNAME_PREFIX.Length..]);
        // A key with the prefix whose rest names no RANK_TYPE also gives RankCount, so the caller
        // gets no error. Case is ignored.
        return Enum.TryParse<RANK_TYPE>(name, ignoreCase: true, out var type) ? type : RANK_TYPE.RankCount;
    }
}
