/*
 * Lists both teams in two columns, from the live battle or from a record. ShowLive sets the titles
 * and leaves the rows to UpdateItems, which orders the live lists if IsOrder is set and then fills
 * at most twelve rows a side. ShowRecord fills its rows from the stored list, in its order and
 * without that limit. Either way, old rows go back to their pools before new ones are taken.
 */
namespace Tidewake.Game.Battle;

/// <summary>The two teams side by side.</summary>
public class UIPvpTeamInfPage : TeamInfPage
{
    public const int MAX_RANK_NUM = 12;
    private const string CoopError = "GmPveCoop mode is not handled";

    public UIBattleResultItem EnemyTeamMemberItem;
    public Transform FriendItemParentTrans;
    public Transform EnemyItemParentTrans;
    public Text? EnemyTitleText;

    /// <summary>
    /// A pool of its own, since a row has its side's colour from its prototype and not from being
    /// filled.
    /// </summary>
    private ObjectPool<UIBattleResultItem> mEnemyItemPool => field ??= new(EnemyTeamMemberItem);

    /// <summary>
    /// Compares the best player with the first of the own list, so the lists must be in order. If
    /// the best is an enemy, the inner comparison is false and only IsMvp(false) holds; with no
    /// best player, neither side has one.
    /// </summary>
    public static bool IsMvp(bool isOwnSide) =>
        Merit.Best() is { } best && isOwnSide == (best == Live.FriendsOrderList[0]);

    public void UpdateItems()
    {
        // Positions in the lists become ranks, and only rank 0 can carry the MVP mark, so the
        // ordering has to come before the rows.
        if (IsOrder)
            Live.OrderOnExploit();
        if (mGameMode == GAME_MODE.GmPveCoop)
            Log.Error(CoopError);
        else
            UpdateBattleItems();
    }

    public void UpdateBattleItems()
    {
        FreeRows();
        foreach (var (rank, player) in Live.FriendsOrderList.Take(MAX_RANK_NUM).Index())
            CreateFriendItem(player, rank);
        foreach (var (rank, player) in Live.EnemyOrderList.Take(MAX_RANK_NUM).Index())
            CreateEnemyItem(player, rank);
    }

    public void CreateFriendItem(BattleUserData player, int rank) =>
        NewRow(true).SetItem(player, rank, true, rank == 0 && IsOrder && IsMvp(true));

    public void CreateEnemyItem(BattleUserData player, int rank) =>
        NewRow(false).SetItem(player, rank, false, rank == 0 && IsOrder && IsMvp(false));

    protected override void ShowLive()
    {
        // Co-op is only logged, and its titles and rows stay as they were. The fleet battle is
        // tested before the observer, so an observer of one reads the fleets' names too.
        if (mGameMode == GAME_MODE.GmPveCoop)
            Log.Error(CoopError);
        else if (mGameMode == GAME_MODE.GmFleetBattle)
            SetTitles(Live.OurFleetName, Live.EnemyFleetName);
        else if (Live.IsObserver(PlayerDataManager.sInstance.CurrentPlayerData.RoleId))
            SetTitles(Loc.Text(RoomTeams.FirstKey), Loc.Text(RoomTeams.SecondKey));
        else
            SetPlainTitles();
        UpdateItems();
    }

    protected override void ShowRecord(BattleData record)
    {
        if (record.GameMode == (int)GAME_MODE.GmFleetBattle)
            SetTitles(record.SelfFleetName, record.EnemyFleetName);
        else
            SetPlainTitles();
        FreeRows();
        // Each side counts its own ranks: friend, enemy, friend gives 0, 0, 1. The MVP mark goes
        // by the place in the whole list, so only the first member gets it, on whichever side.
        var (friends, enemies) = (0, 0);
        foreach (var (i, member) in record.BattleMemberList.Index())
            NewRow(member.IsFriendly)
                .SetOnBattleRecord(record, member, isMvp: i == 0, member.IsFriendly ? friends++ : enemies++);
    }

    private UIBattleResultItem NewRow(bool isOwnSide) =>
        isOwnSide ? mFriendItemPool.Allocate(FriendItemParentTrans) : mEnemyItemPool.Allocate(EnemyItemParentTrans);

    private void FreeRows()
    {
        mFriendItemPool.FreeAll();
        mEnemyItemPool.FreeAll();
    }

    private void SetPlainTitles() => SetTitles(Loc.Text("LOC_FRIEND_ARMY"), Loc.Text("LOC_ENEMY_ARMY"));

    private void SetTitles(string ours, string theirs)
    {
        // With either title missing, neither is set.
        if (OurTitleText != null && EnemyTitleText != null)
            (OurTitleText.Value, EnemyTitleText.Value) = (ours, theirs);
    }

    /// <summary>
    /// Both prototypes are of the same row class; Rival lays the second out in the enemy's colour.
    /// </summary>
    private Node Layout() =>
        Split(
            Side(nameof(ColorTheme.PlayerColor), out OurTitleText, out FriendItemParentTrans),
            Side(nameof(ColorTheme.EnemyColor), out EnemyTitleText, out EnemyItemParentTrans),
            Prototype<UIBattleResultItem>().Bind(out TeamMemberItem),
            Prototype<UIBattleResultItem>(row => row.Rival()).Bind(out EnemyTeamMemberItem)
        );
}
