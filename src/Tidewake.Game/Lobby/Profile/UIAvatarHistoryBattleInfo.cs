/*
 * Fills a list with the normal battles held by the player's history manager, taking one pooled
 * item for each. With no history data, or an empty list, it shows the notice instead.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's own last normal battles, as this device remembers them.</summary>
public partial class UIAvatarHistoryBattleInfo : UIComponent
{
    public HistoryBattleInfoItem BattleItem = null!;
    public Transform ItemGridTrans = null!;
    public SceneObject NoInfoObj = null!;

    private ObjectPool<HistoryBattleInfoItem>? mBattleItemPool;
    private HistoryBattleData? mHistoryBattleData;

    protected override void Start()
    {
        mHistoryBattleData = PlayerDataManager.sInstance.HistoryBattleManager.BattleData;
        if (mHistoryBattleData == null)
        {
            NoInfoObj.SetActive(true);
            return;
        }
        (mBattleItemPool ??= new(BattleItem)).FreeAll();
        // Items go into the column in the order of the stored list; no sorting happens here.
        foreach (var battle in mHistoryBattleData.NormalBattleDataList)
            mBattleItemPool.Allocate(ItemGridTrans).SetItem(battle);
        NoInfoObj.SetActive(mHistoryBattleData.NormalBattleDataList.Count == 0);
    }
}
