/*
 * Searches the loaded pick-ups in sheet order and returns the first match, or null.
 */
namespace Tidewake.Game.Data;

public partial class InBattlePickupManager : IDataManager<InBattlePickupManager, InBattlePickupDataBase>
{
    public List<InbattlePickupInfo> PickupList = [];

    /// <summary>
    /// Compares the pick-up's own id; effect_id is what the next method searches.
    /// </summary>
    public InbattlePickupInfo? GetPickupInfoByBuffID(uint id) => PickupList.Find(pickup => pickup.id == id);

    public InbattlePickupInfo? GetPickupInfoByEffectID(int effectId) =>
        PickupList.Find(pickup => pickup.effect_id == effectId);

    protected override void OnLoaded(InBattlePickupDataBase asset) => PickupList = asset.SerializabLevelUpInfoList;
}
