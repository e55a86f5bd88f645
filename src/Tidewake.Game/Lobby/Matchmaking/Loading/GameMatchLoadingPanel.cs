/*
 * Fills the loading panel from the last match's data and keeps it current until the battle starts.
 * Start hides the panel or runs SetGameModeInfo and SetList; SetList makes the rows, requests the
 * users' data, numbers the teams and arranges both sides. The users' data lands in the match
 * manager's shared dictionary, and UserChange tells listeners of it. Server messages of type
 * scene_ready_status come separately: the first starts the count-down, and each updates the ready
 * states and raises UserChange again.
 */
using Member = Client.rsp_match_game.Types.match_member_info;

namespace Tidewake.Game.Lobby;

/// <summary>Shows the map, the mode and both teams while a battle loads.</summary>
public partial class GameMatchLoadingPanel : LoadingInfoPanel
{
    private const int HundredthsPerSecond = 100;
    private const float TitleSteps = 0.8f;

    /// <summary>Raised when the players' names or ready states change.</summary>
    public static event Action<Dictionary<int, UserInfo>>? UserChange;

    public Text TimerText;
    public Text ScenNameText;
    public Text GameMode;
    public RawImage? GameModeIcon;
    public SceneObject PlayerInfoPrefab;
    public RectTransform SelfTeam;
    public SceneObject? PlayerInfoEmpty;
    public RectTransform? PlayerTeamTitleRoot;
    public GameMatchTitleController? PlayerTeamTitle;
    public Vector2 PlayerLayoutOffset;
    public SceneObject EnemyInfoPrefab;
    public RectTransform? EnemyTeam;
    public SceneObject? EnemyInfoEmpty;
    public RectTransform? EnemyTeamTitleRoot;
    public GameMatchTitleController? EnemyTeamTitle;
    public Vector2 EnemyLayoutOffset;

    private readonly List<PlayerInfoOnLoading> AvatarSideInfoList = [];
    private readonly List<PlayerInfoOnLoading> EnemySideInfoList = [];

    /// <summary>A battle royale shows no opponents, but numbers their teams.</summary>
    private readonly List<Member> mRoyaleEnemyInfoList = [];
    /// <summary>
    /// Null while no count-down runs, which is how OnUpdateAllPlayersLoadingProgress knows to start
    /// one.
    /// </summary>
    private InGameTimer? Timer;
    private GameMatchManager.MatchGameInfo? mMatchGameInfo;
    /// <summary>
    /// Set by CreateRow when it meets the player's own member, so the rows must exist before
    /// NumberTeams reads it. If it stays 0 it matches no team, as members with team 0 are not
    /// numbered.
    /// </summary>
    private int UserSelfTeamId;

    public bool IsFleetBattle => Mode == GAME_MODE.GmFleetBattle;
    public bool IsRoomMode => GameMatchManager.IsRoomMode(Mode);
    public bool IsObserver => IsRoomMode && mMatchGameInfo!.Side == GlobalDefine.ROOM_MODE_OBSERVER_GROUP;
    public bool IsGrandMode => GameMatchManager.IsGrandMode(Mode);

    /// <summary>Starts the count-down, from hundredths of a second.</summary>
    public int LeftTime
    {
        // Whole division drops the rest: 1234 gives 12 seconds. A running timer is replaced
        // without being stopped, so set this while Timer is null.
        set
        {
            var seconds = value / HundredthsPerSecond;
            TimerText.SceneObject.SetActive(true);
            // Writes the first value at once instead of waiting for the timer's first callback.
            TimeUpdate(seconds);
            Timer = TimeManager
                .sInstance.CreateTimer(seconds, isRealTime: true)
                .SetUpdateCallbackInterval(1)
                .RegisterUpdateCallback(TimeUpdate)
                .RegisterCompleteCallback(OnTimeCompete)
                .Start();
        }
    }

    private static Dictionary<int, UserInfo> Users => PlayerDataManager.sInstance.MatchManager.MatchPlayersUserInfoDic;
    private GAME_MODE Mode => mMatchGameInfo?.GameMode ?? 0;

    public virtual void OnUpdateAllPlayersLoadingProgress(scene_ready_status status)
    {
        if (Timer == null)
            LeftTime = (int)status.Timeout;
        // Users and flags are paired by position and the longer list's surplus is ignored: three
        // users with two flags update two. A user not yet in Users is skipped.
        foreach (var (user, isReady) in status.User.Zip(status.Ready))
            Users.GetValueOrDefault((int)user.UserId)?.IsReady = isReady;
        UserChange?.Invoke(Users);
    }

    protected override void Awake()
    {
        NetworkManager.sInstance.RegisterOnMessageReceived<scene_ready_status>(OnUpdateAllPlayersLoadingProgress);
        base.Awake();
    }

    protected override void Start()
    {
        mMatchGameInfo = PlayerDataManager.sInstance.MatchManager.LastMatchInfo;
        var members = mMatchGameInfo?.UserInfoList?.Count ?? 0;
        // With two or more members the panel shows except in GmPveGuide; with one it shows in room
        // modes alone; with none it hides.
        if (members >= 2 ? Mode == GAME_MODE.GmPveGuide : members == 0 || !IsRoomMode)
        {
            SceneObject.SetActive(false);
            return;
        }
        SetGameModeInfo();
        SetList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Stopping the timer keeps its callbacks from writing to a destroyed text.
        Timer?.Stop().Clear();
        NetworkManager.sInstance?.UnregisterOnMessageReceived<scene_ready_status>(OnUpdateAllPlayersLoadingProgress);
    }

    /// <summary>
    /// Comparing b with a sorts downwards, by ship type and then by level: (3, 1) comes before (2,
    /// 9).
    /// </summary>
    private static int SortPlayer(PlayerInfoOnLoading a, PlayerInfoOnLoading b) =>
        (b.ShipType, b.ShipDescLevel).CompareTo((a.ShipType, a.ShipDescLevel));

    /// <summary>
    /// Centres the rows on the parent: with a step of -84, three rows lie at 84, 0 and -84, and two
    /// at 42 and -42.
    /// </summary>
    private static void PlaceItemPosition(RectTransform item, int index, int total, Vector2 offset) =>
        item.AnchoredPosition = (index - (total - 1) / 2f) * offset;

    /// <summary>
    /// The first term is the last row's place, and the second goes 0.8 of a step further: three
    /// rows at a step of -84 put the title at -84 - 67.2 = -151.2.
    /// </summary>
    private static void PlaceTitlePosition(RectTransform? title, int total, Vector2 offset) =>
        title?.AnchoredPosition = (total - 1) / 2f * offset + new Vector2(0, TitleSteps * offset.Y);

    private static void SetTeamTitle(GameMatchTitleController? title, string key)
    {
        if (title?.NormalTitle.GetComponent<UILocalizationHelper>() is not { } text)
            return;
        text.LocId = key;
        text.Refresh();
    }

    private static void Arrange(List<PlayerInfoOnLoading> rows, RectTransform? parent, Vector2 offset)
    {
        // Sorting comes first because a row's index decides its place.
        rows.Sort(SortPlayer);
        foreach (var (index, row) in rows.Index())
            PlaceItemPosition(row.RectTransform, index, rows.Count, offset);
        parent?.SceneObject.SetActive(true);
    }

    private void SetGameModeInfo()
    {
        // The tutorial borrows another mode's texts, while the picture below still goes by the
        // real Mode.
        var mode = Mode == GAME_MODE.GmPveTutorial ? GAME_MODE.GmTeamMachine : Mode;
        // Modes outside random PvP get an empty map name but still show their mode; a map that is
        // not found gives null and leaves both texts untouched.
        var mapName = GameMatchManager.IsRandomPvpMode((uint)mode)
            ? SceneManager.sInstance.GetSceneInfo(mMatchGameInfo!.MapId)?.Name
            : "";
        if (mapName != null)
            (ScenNameText.Value, GameMode.Value) = (mapName, GameMatchManager.GetGameModeStr(mode));
        // The mode's number is padded to two digits, so mode 7 ends the path with 07.
        ResourceLoadHelper.LoadTexture($"{GlobalDefine.LOADINGSCREEN_MODE_PATH}{(int)Mode:D2}", GameModeIcon);
    }

    private void SetList()
    {
        // The numbers are this match's alone: a battle left without its result page, as by a new sign-in, would
        // otherwise lend its teams' numbers to the rows of the next.
        PlayerDataManager.sInstance.BatteData.TeamInfoList.Clear();
        // An observer belongs to neither team, so the friend group takes the player's side of the
        // panel.
        var ownSide = IsObserver ? GlobalDefine.ROOM_MODE_FRIEND_GROUP : mMatchGameInfo!.Side;
        foreach (
            var member in mMatchGameInfo!.UserInfoList!.Where(member =>
                !IsRoomMode || member.Side != GlobalDefine.ROOM_MODE_OBSERVER_GROUP
            )
        )
        {
            // Royale opponents get no row; those in a team are kept for numbering, and those with
            // team 0 are dropped, as NumberTeams would drop them.
            if (member.Side == ownSide)
                AvatarSideInfoList.Add(CreateRow(member, PlayerInfoPrefab, SelfTeam));
            else if (Mode != GAME_MODE.GmChiji)
                EnemySideInfoList.Add(CreateRow(member, EnemyInfoPrefab, EnemyTeam));
            else if (member.TeamId != 0)
                mRoyaleEnemyInfoList.Add(member);
        }
        PlayerInfoEmpty?.SetActive(IsRoomMode && AvatarSideInfoList.Count == 0);
        EnemyInfoEmpty?.SetActive(IsRoomMode && EnemySideInfoList.Count == 0);

        // OfType leaves out members without user data, such as bots, for whom there is nothing to
        // request.
        var users = AvatarSideInfoList
            .Concat(EnemySideInfoList)
            .Select(row => row.PlayerInfo.User)
            .OfType<user_data>()
            .ToList();
        if (users is [var only])
            LocalCacheManager.sInstance.GetUserInfo(only, RefreshListUser);
        else if (users.Count > 1)
            LocalCacheManager.sInstance.GetMultiUserInfo(users, EachUserList);
        // Numbers are given after the rows exist and before Arrange sorts them, so they follow the
        // order of the match's member list.
        if (!IsRoomMode)
            SetTeamIcon();
        Arrange(AvatarSideInfoList, SelfTeam, PlayerLayoutOffset);
        Arrange(EnemySideInfoList, EnemyTeam, EnemyLayoutOffset);
        ShowTitles();
    }

    private PlayerInfoOnLoading CreateRow(Member member, SceneObject template, Transform? parent)
    {
        // A member without user data compares as null here and is not taken for the player.
        if (member.User?.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserData.UserId)
            UserSelfTeamId = (int)member.TeamId;
        var row = Instantiate(template, parent).GetComponent<PlayerInfoOnLoading>()!;
        row.SceneObject.SetActive(true);
        row.MatchGameInfo = mMatchGameInfo!;
        row.PlayerInfo = member;
        // The number stays hidden unless UpdateTeamIndex finds the member in a team of two or
        // more.
        row.TeamNumController.SceneObject.SetActive(false);
        if (member.UserName != "")
            row.PlayerName.Value = member.UserName;
        return row;
    }

    private void ShowTitles()
    {
        PlayerTeamTitleRoot?.SceneObject.SetActive(IsObserver || IsGrandMode);
        EnemyTeamTitleRoot?.SceneObject.SetActive(IsObserver || IsGrandMode);
        // Grand modes show the titles where the layout put them; observers also get them moved and
        // named for teams A and B.
        if (!IsObserver)
            return;
        PlaceTitlePosition(PlayerTeamTitleRoot, AvatarSideInfoList.Count, PlayerLayoutOffset);
        PlaceTitlePosition(EnemyTeamTitleRoot, EnemySideInfoList.Count, EnemyLayoutOffset);
        SetTeamTitle(PlayerTeamTitle, "LOC_TRAINING_ROOM_TEAM_A");
        SetTeamTitle(EnemyTeamTitle, "LOC_TRAINING_ROOM_TEAM_B");
    }

    private void SetTeamIcon()
    {
        UpdateTeamIndex(isOwnSide: true);
        if (Mode == GAME_MODE.GmChiji)
            UpdateRoyaleTeamIndex();
        else
            UpdateTeamIndex(isOwnSide: false);
    }

    private void UpdateTeamIndex(bool isOwnSide)
    {
        var rows = isOwnSide ? AvatarSideInfoList : EnemySideInfoList;
        foreach (var (member, number, isOwnTeam) in NumberTeams(rows.Select(row => row.PlayerInfo), first: 1))
        {
            // Rows are matched by the member object itself, since bots have no user id to search
            // by. The members came from these rows, so one is found.
            var mark = rows.Find(row => ReferenceEquals(row.PlayerInfo, member))!.TeamNumController;
            mark.SceneObject.SetActive(true);
            (mark.Index, mark.IsAvatarTeam) = (number, isOwnTeam);
        }
    }

    // Number 1 is the player's own side's.
    private void UpdateRoyaleTeamIndex() => NumberTeams(mRoyaleEnemyInfoList, first: 2);

    /// <summary>Numbers the teams of two or more, and records the numbers for the battle's lists.</summary>
    private List<(Member Member, int Number, bool IsOwnTeam)> NumberTeams(IEnumerable<Member> members, int first)
    {
        // Teams are numbered after the small ones are dropped, so no number is skipped: team ids
        // 5, 5, 8, 9, 9 with first 1 give team 5 number 1 and team 9 number 2.
        var teams = members
            .Where(member => member.TeamId != 0)
            .GroupBy(member => member.TeamId)
            .Where(team => team.Count() >= 2);
        var numbered = teams
            .SelectMany((team, index) => team.Select(member => (member, first + index, team.Key == UserSelfTeamId)))
            .ToList();
        // The battle's lists find a number by the player's user id, which a captain's stand-in lacks like every bot.
        foreach (var (member, number, isOwnTeam) in numbered)
            if (member.User is { } user)
                PlayerDataManager.sInstance.BatteData.SetMemberTeamInfo(user.UserId, number, isOwnTeam);
        return numbered;
    }

    /// <summary>
    /// A missing user becomes an empty list, so UserChange is still raised.
    /// </summary>
    private void RefreshListUser(UserInfo? user) => EachUserList(user == null ? [] : [user]);

    private void EachUserList(List<UserInfo> users)
    {
        foreach (var user in users)
            Users.TryAdd((int)user.UserData.UserId, user);
        UserChange?.Invoke(Users);
    }

    private void TimeUpdate(float secondsLeft) => TimerText.Value = Loc.Format("LOC_MATCH_LEFT_TIME", (int)secondsLeft);

    private void OnTimeCompete(InGameTimer finished)
    {
        // A timer that has since been replaced must not clear its successor.
        if (finished == Timer)
            Timer = null;
    }
}
