/*
 * Fills one list with the players of both sides, either from the live battle or from a stored
 * record. Live data runs through ShowLive, UpdateItems and UpdateBattleItems and is held in
 * mBattleUserDataList; a record is held in mBattleMemberList and drawn by ShowRecord alone. Both
 * paths free the pooled rows before they allocate new ones, and pass the index in the list as the
 * rank, so the first row has rank 0.
 */
namespace Tidewake.Game.Battle;

/// <summary>All the players of a royale, by place.</summary>
public class UIRoyaleTeamInfPage : TeamInfPage
{
    public Transform FriendItemRoot;

    private List<BattleUserData> mBattleUserDataList = [];
    private List<BattleMember> mBattleMemberList = [];

    /// <summary>
    /// UserId settles ties in Score and Exploit. List.Sort is not stable, so tied players could
    /// otherwise swap rows between refreshes.
    /// </summary>
    public static int SortBattleUserData(BattleUserData a, BattleUserData b) =>
        (a.Score, a.Exploit, a.UserData.UserId).CompareTo((b.Score, b.Exploit, b.UserData.UserId));

    public static int SortBattleMember(BattleMember a, BattleMember b) =>
        (a.Score, a.Exploit, a.UserId).CompareTo((b.Score, b.Exploit, b.UserId));

    public void UpdateItems()
    {
        // Without IsOrder the rows keep the order that ShowLive gave them, friends first and then
        // enemies.
        if (IsOrder)
            mBattleUserDataList.Sort(SortBattleUserData);
        UpdateBattleItems();
    }

    public void UpdateBattleItems()
    {
        mFriendItemPool.FreeAll();
        foreach (var (rank, player) in mBattleUserDataList.Index())
            CreateItem(player, rank, isOwnSide: true);
    }

    public void CreateItem(BattleUserData player, int rank, bool isOwnSide) =>
        mFriendItemPool.Allocate(FriendItemRoot).SetItem(player, rank, isOwnSide, isMvp: false);

    protected override void ShowLive()
    {
        mBattleUserDataList = [.. Live.FriendsOrderList, .. Live.EnemyOrderList];
        UpdateItems();
    }

    protected override void ShowRecord(BattleData record)
    {
        OurTitleText?.Value = Loc.Text("LOC_FRIEND_ARMY");
        mFriendItemPool.FreeAll();
        // Sorting a copy leaves the record's own list in its order.
        mBattleMemberList = [.. record.BattleMemberList];
        mBattleMemberList.Sort(SortBattleMember);
        foreach (var (rank, member) in mBattleMemberList.Index())
            mFriendItemPool.Allocate(FriendItemRoot).SetOnBattleRecord(record, member, isMvp: false, rank);
    }

    private Node Layout() =>
        Split(
            Side(nameof(ColorTheme.PlayerColor), out OurTitleText, out FriendItemRoot),
            Prototype<UIBattleResultItem>().Bind(out TeamMemberItem)
        );
}
