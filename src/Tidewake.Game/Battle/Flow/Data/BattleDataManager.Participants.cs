/*
 * Sorts the battle's participants into the own and the enemy side, and keeps their kills, order
 * and the player's rank. InitShipInfo copies ship and captain details into each user's data and
 * then assigns a side; OrderUserDataList repeats it until every participant has a ship with
 * properties. The lookups by instance or role search the two side lists, so they find a user only
 * after that sorting. The rank follows the current order of FriendsOrderList, so a sort must come
 * before the ranking to affect it.
 */
namespace Tidewake.Game.Battle;

public partial class BattleDataManager
{
    private const int KillsBeforeKillingTime = 3;

    private readonly Dictionary<ShipController, int> mSerialKiller = [];

    /// <summary>Every participant has been given a side.</summary>
    private bool mInitShipInfo;

    public List<BattleUserData> FriendsOrderList { get; } = [];
    public List<BattleUserData> EnemyOrderList { get; } = [];
    public BattleUserData? AvatarBattleData { get; private set; }
    public List<BattleMemberTeamInfo> TeamInfoList { get; } = [];

    /// <summary>The player's place in the own side, from 1.</summary>
    public int CurrRank { get; private set; }

    /// <summary>Afloat before sunk, then by class, tier and name, each descending.</summary>
    public static int SortPlayer(BattleUserData first, BattleUserData second)
    {
        // Comparing second with first makes the order descending. The tuple is compared from left
        // to right, so any ship afloat comes before a sunk one of higher class or tier.
        var order = Standing(second).CompareTo(Standing(first));
        return order != 0 ? order : string.Compare(NameOf(second), NameOf(first), StringComparison.CurrentCulture);

        static (bool, int, int) Standing(BattleUserData user) =>
            (user.Ship != null && user.Ship.IsAlive(), user.ShipType, user.ShipLevel);
        static string NameOf(BattleUserData user) =>
            user.UserName is "" ? user.UserData.UserId.ToString() : user.UserName;
    }

    public BattleUserData? GetBattleUserData(ShipController? ship) =>
        ship == null ? null : CurrentBattleData.GetUserData(ship.InstanceId);

    public BattleUserData? GetUserDataByInstId(ulong instId) => FindSorted(user => user.RoleData.InstId == instId);

    /// <summary>
    /// In a room, anyone on neither side list counts as an observer, so the answer is meaningful
    /// only once the sides are filled.
    /// </summary>
    public bool IsObserver(uint roleId) =>
        GameMatchManager.IsRoomMode(GameMode) && FindSorted(user => user.RoleData.RoleId == roleId) == null;

    public void SetMemberTeamInfo(uint userId, int teamIndex, bool isAvataTeam) =>
        TeamInfoList.Add(new(userId, teamIndex, isAvataTeam));

    public BattleMemberTeamInfo? GetMemberTeamInfo(uint userId) => TeamInfoList.Find(member => member.UserId == userId);

    public int SerialKillNum(ShipController ship) => mSerialKiller.GetValueOrDefault(ship);

    /// <summary>
    /// The fourth kill is the first to count, as the comparison is strict.
    /// </summary>
    public bool IsKillingTime(ShipController ship) => SerialKillNum(ship) > KillsBeforeKillingTime;

    /// <summary>
    /// Replaces the stored number, so count must be the whole series and not an increase.
    /// </summary>
    public void UpdateSerialKill(ShipController killer, int count) => mSerialKiller[killer] = count;

    public void OnShipDead(ShipController ship) => GetBattleUserData(ship)?.ShipDeadNum += 1;

    public void UpdateBattleUserDataKill(ShipController killer)
    {
        if (GetBattleUserData(killer) is not { } user)
            return;
        user.KillAmount++;
        OnUpdateBattleData?.Invoke();
    }

    public void UpdateBattleUserDataPlaneKill(ShipController shooter)
    {
        if (GetBattleUserData(shooter) is not { } user)
            return;
        // Planes shot down after the end are not counted, but listeners are still told.
        if (!BattleEnd)
            user.KillPlaneNum++;
        OnUpdateBattleData?.Invoke();
    }

    public void OrderUserDataList()
    {
        if (!mInitShipInfo)
            InitShipInfo();
        SetAvataRank();
    }

    /// <summary>
    /// Sorts again even when all sides are known; users already listed are updated in place and not
    /// added twice.
    /// </summary>
    public void InitPveCoopBattleData()
    {
        InitShipInfo();
        SetAvataRank();
    }

    /// <summary>
    /// Uses the comparison that BattleUserData itself defines, unlike SortByShip.
    /// </summary>
    public void OrderOnExploit()
    {
        FriendsOrderList.Sort();
        EnemyOrderList.Sort();
    }

    public void SortByShip()
    {
        FriendsOrderList.Sort(SortPlayer);
        EnemyOrderList.Sort(SortPlayer);
    }

    /// <summary>
    /// Drops only the ships. The users stay listed with their results, and SortPlayer then ranks
    /// them as not afloat.
    /// </summary>
    public void ReleaseShip()
    {
        foreach (var user in FriendsOrderList.Concat(EnemyOrderList))
            user.Ship = null;
    }

    private static void DescribeShip(BattleUserData user, ShipProperty ship)
    {
        if (ship.ShipInfo is { } row)
            (user.ShipLevel, user.ShipId, user.ShipType) = (row.DescLevel, row.ShipID, row.Type);
        // Must follow the assignment above, since the design is looked up by the ShipId just
        // copied.
        var design = ShipDataManager.sInstance.GetShipInfo(user.ShipId);
        if (design?.TechTree is { } branch)
            (user.IsGoldShip, user.IsLimitedShip) = (branch.IsGoldShip, branch.IsLimitedShip);
        user.IsNpc = ship.NpcShipData != null;
        // PvP shows the name of the design's first level; other modes show the ship's own name. If
        // the wanted name is missing, the present one stays.
        if (Match is { } match && GameMatchManager.sIsPvpMode(match.GameMode))
            user.ShipName = design?.FirstLevel?.Name ?? user.ShipName;
        else if (!string.IsNullOrEmpty(ship.ShipName))
            user.ShipName = ship.ShipName;
    }

    private static void DescribeCaptain(BattleUserData user, ShipProperty ship)
    {
        if (string.IsNullOrEmpty(ship.UserName))
            return;
        user.UserName = ship.UserName;
        // Without a match profile only the name is taken over, and both fleet tags stay as they
        // are.
        if (!Player.MatchManager.MatchPlayersUserInfoDic.TryGetValue((int)user.UserData.UserId, out var profile))
            return;
        user.UserInformation = profile;
        ship.FleetTag = user.FleetTag = profile.FleetTag ?? "";
    }

    private BattleUserData? FindSorted(Predicate<BattleUserData> isWanted) =>
        FriendsOrderList.Find(isWanted) ?? EnemyOrderList.Find(isWanted);

    private void InitShipInfo()
    {
        var isComplete = true;
        foreach (var user in CurrentBattleData.BattleUsersDic.Values)
        {
            if (user.Ship == null || user.Ship.ShipProperty is not { } property)
            {
                // A user whose ship is not ready is skipped, and the flag makes the next
                // OrderUserDataList try again.
                isComplete = false;
                continue;
            }
            DescribeShip(user, property);
            DescribeCaptain(user, property);
            SortIntoSide(user, user.Ship);
        }
        mInitShipInfo = isComplete;
        SetFleetInfo();
    }

    private void SortIntoSide(BattleUserData user, ShipController ship)
    {
        var avatar = BattleManager.sInstance?.AvatarShip;
        var isWatching = avatar != null && avatar.IsObserverInRoomMode();
        // A watching player has no side of their own, so the room's division decides; otherwise
        // the ship's layer does.
        var isFriend = isWatching ? ship.IsFriendInRoomMode() : ship.SceneObject.Layer == Layer.INGAME_PLAYER_TEAM;
        var side = isFriend ? FriendsOrderList : EnemyOrderList;
        // Observers outside the friendly side are not listed, and the Contains check lets the
        // whole pass be repeated without duplicates.
        if ((!isFriend && ship.IsObserverInRoomMode()) || side.Contains(user))
            return;
        side.Add(user);
        (user.IsFriend, user.IsAvata) = (isFriend, isFriend && ship == avatar);
        if (!user.IsAvata)
            return;
        AvatarBattleData = user;
        if (Player.CurrentPlayerData is { } player)
            ship.ShipProperty!.UserName =
                player.Level <= 1 && Match?.GameMode == GAME_MODE.GmPveGuide
                    ? Loc.Text("LOC_TUTORIAL_NAME")
                    : player.Name;
    }

    private void SetAvataRank()
    {
        var friends = FriendsOrderList;
        var index = friends.FindIndex(user => user.IsAvata);
        if (index < 0)
            return;
        // A player without damage swaps places with the last friend: second of five becomes fifth,
        // and the former fifth moves up to second.
        if (friends[index].Damage == 0)
        {
            (friends[index], friends[^1]) = (friends[^1], friends[index]);
            index = friends.Count - 1;
        }
        // Listeners hear only of real changes. CurrRank starts at 0, so the first rank found is
        // always announced.
        if (CurrRank == index + 1)
            return;
        CurrRank = index + 1;
        OnUpdateCurrRank?.Invoke();
    }
}
