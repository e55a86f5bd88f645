/*
 * Finds technology skills by id, null when unknown, in a table replaced at each load.
 * GetAllTechSkillDic returns that same table, so a reference kept across a load goes stale.
 */
namespace Tidewake.Game.Data;

public partial class ShipTechSkillManager : IDataManager<ShipTechSkillManager, ShipTechSkillDatabase>
{
    private Dictionary<int, ShipTechSkillData> mShipTechSkillInfoDic = [];

    public ShipTechSkillData? GetShipSkillData(int id) => mShipTechSkillInfoDic.GetValueOrDefault(id);

    public Dictionary<int, ShipTechSkillData> GetAllTechSkillDic() => mShipTechSkillInfoDic;

    protected override void OnLoaded(ShipTechSkillDatabase asset) =>
        mShipTechSkillInfoDic = asset.SerilizableShipTechSkillDic.ToDictionary();
}
