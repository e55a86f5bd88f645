/*
 * Keeps the rows of a player list in step with the battle while the list is open. A derived panel
 * calls AddRows once to create the rows and supplies the order through SortInHierarchyByShip.
 * OnEnable subscribes to sinkings and attribute updates, which refill and re-sort the rows;
 * OnDisable unsubscribes and shows the HUD layers again.
 */
namespace Tidewake.Game.Battle;

/// <summary>A list of the battle's players that follows the sinkings, and gives the HUD back when it closes.</summary>
public abstract class MembersPanelBase : UIComponent
{
    public BattleMemberItem SelfInfoItem;
    public Transform SelfTrans;

    /// <summary>
    /// Rows of both sides that have a player; empty seats are left out, so refreshing and sorting
    /// pass them by.
    /// </summary>
    protected readonly List<BattleMemberItem> mItemsList = [];
    protected readonly List<BattleMemberItem> mFriendItemsList = [];
    /// <summary>
    /// Set by a sinking and cleared by the next attribute update.
    /// </summary>
    protected bool mRoleAttrDirty;

    protected static BattleDataManager BattleData => BattleDataManager.sInstance;

    public abstract void SortInHierarchyByShip();

    public void RefreshOnBattle()
    {
        mItemsList.ForEach(item => item.RefreshOnBattle());
        SortInHierarchyByShip();
    }

    public void UpdateVoiceState(string userName, bool isMute) =>
        mFriendItemsList.ForEach(item => item.SetVoiceState(userName, isMute));

    public virtual void OnShipDead(ShipController ship, ShipController? killer, int killAmount)
    {
        // The rows are refreshed at once, and the flag brings a second refresh with the next
        // attribute update.
        mRoleAttrDirty = true;
        RefreshOnBattle();
    }

    public void OnUpdateRoleAttr()
    {
        // Updates that follow no sinking are ignored, which spares a refill and sort of the whole
        // list.
        if (Change(ref mRoleAttrDirty, false))
            RefreshOnBattle();
    }

    protected void AddRows(BattleMemberItem enemyTemplate, Transform enemyParent)
    {
        // The data's lists must be in order before they are read, since rows are created in that
        // sequence.
        BattleData.OrderUserDataList();
        foreach (var player in BattleData.FriendsOrderList)
            mFriendItemsList.Add(AddRow(SelfInfoItem, SelfTrans, player, isFirstFill: true));
        foreach (var player in BattleData.EnemyOrderList)
            AddRow(enemyTemplate, enemyParent, player, isFirstFill: false);
        SortInHierarchyByShip();
    }

    protected override void OnEnable()
    {
        if (CurrentBattle.Exists)
        {
            BattleManager.sInstance.OnShipDeadListerner += OnShipDead;
            BattleManager.sInstance.OnUpdateRoleAttrListener += OnUpdateRoleAttr;
        }
        ShowDirectionMarker(false);
        // The first enabling may come before AddRows, so the sort has to cope with an empty list.
        SortInHierarchyByShip();
    }

    protected override void OnDisable()
    {
        // The HUD can be gone already when the panel is disabled during teardown.
        if (InGameHudManager.sInstance is var hud && hud != null)
        {
            hud.UI2D.SetActive(true);
            hud.TriggerLayer.SetActive(true);
            hud.OtherLayer.SetActive(true);
        }
        ShowDirectionMarker(true);
        // Only what needs the battle manager may follow this return; the HUD and the marker come
        // back without a battle too.
        if (!CurrentBattle.Exists)
            return;
        BattleManager.sInstance.OnShipDeadListerner -= OnShipDead;
        BattleManager.sInstance.OnUpdateRoleAttrListener -= OnUpdateRoleAttr;
        if (BattleManager.sInstance.TouchControlRoot != null)
            BattleManager.sInstance.TouchControlRoot.SetActive(true);
    }

    private static void ShowDirectionMarker(bool isShown)
    {
        if (BattleCameraController.sInstance is var rig && rig != null && rig.DirectionMarker != null)
            rig.DirectionMarker.SceneObject.SetActive(isShown);
    }

    private BattleMemberItem AddRow(
        BattleMemberItem template,
        Transform parent,
        BattleUserData player,
        bool isFirstFill
    )
    {
        var item = Instantiate(template, parent);
        item.SetItemOnBattle(player, isFirstFill);
        mItemsList.Add(item);
        return item;
    }
}
