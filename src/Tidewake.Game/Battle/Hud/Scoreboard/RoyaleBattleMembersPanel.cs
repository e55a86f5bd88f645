/*
 * Shows all the royale's players in one column, sorted by SortItem. Besides the base panel's
 * events it listens for updates of the battle data, and after a sinking the first such update
 * refreshes the rows once more.
 */
namespace Tidewake.Game.Battle;

/// <summary>The royale's scoreboard: those still without a place first, then the others by place.</summary>
public class RoyaleBattleMembersPanel : MembersPanelBase
{
    private bool mBattleDataDirty;

    public static int SortItem(BattleMemberItem a, BattleMemberItem b)
    {
        return Standing(a.UserData!).CompareTo(Standing(b.UserData!));

        // Tuples compare from left to right, so scores 0, 1 and 3 stand in that order and equal
        // scores fall back on team, exploit and then user id. The id gives ties a fixed order,
        // which List.Sort alone does not.
        static (int, int, int, uint) Standing(BattleUserData player) =>
            (player.Score, player.TeamId, player.Exploit, player.UserData.UserId);
    }

    /// <summary>A hook for patches.</summary>
    public void SetOnLoading() { }

    /// <summary>
    /// Both sides share one template and one parent, so friends and enemies mix in a single list.
    /// </summary>
    public void SetOnBattle() => AddRows(SelfInfoItem, SelfTrans);

    public override void SortInHierarchyByShip()
    {
        mItemsList.Sort(SortItem);
        for (var i = 0; i < mItemsList.Count; i++)
            mItemsList[i].SetSiblingIndex(i);
    }

    public override void OnShipDead(ShipController ship, ShipController? killer, int killAmount)
    {
        mBattleDataDirty = true;
        base.OnShipDead(ship, killer, killAmount);
    }

    public void OnUpdateBattleData()
    {
        if (Change(ref mBattleDataDirty, false))
            RefreshOnBattle();
    }

    protected override void OnEnable()
    {
        BattleData.OnUpdateBattleData += OnUpdateBattleData;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // The data manager may be gone by the time the panel is disabled.
        BattleData?.OnUpdateBattleData -= OnUpdateBattleData;
        base.OnDisable();
    }

    private Node Layout() =>
        Hud(
            Scroll(Column().Gap(4).Bind(out SelfTrans)).Size(960, 820).At(Edge.Centre, 0, -24),
            Prototype<BattleMemberItem>().Bind(out SelfInfoItem)
        );
}
