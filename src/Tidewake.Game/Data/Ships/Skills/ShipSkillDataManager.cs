/*
 * Finds battle skills by id in a table that each load replaces whole from the skill database; an
 * unknown id gives null.
 */
namespace Tidewake.Game.Data;

public partial class ShipSkillDataManager : IDataManager<ShipSkillDataManager, ShipSkillDatabase>
{
    private Dictionary<int, ShipSkillData> mShipDataList = [];

    public ShipSkillData? GetShipSkillData(int id) => mShipDataList.GetValueOrDefault(id);

    protected override void OnLoaded(ShipSkillDatabase asset) =>
        mShipDataList = asset.SerilizableShipSkillDic.ToDictionary();
}
