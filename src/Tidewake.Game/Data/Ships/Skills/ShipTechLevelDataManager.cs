/*
 * Holds the technologies by id, replaced whole at each load. GetAllTechSkillLevel hands out the
 * table itself, so a caller's change to it is seen by others.
 */
namespace Tidewake.Game.Data;

public partial class ShipTechLevelDataManager : IDataManager<ShipTechLevelDataManager, ShipTechDatabase>
{
    private Dictionary<int, ShipTechLevelData> mShipTechLevelDic = [];

    public Dictionary<int, ShipTechLevelData> GetAllTechSkillLevel() => mShipTechLevelDic;

    protected override void OnLoaded(ShipTechDatabase asset) =>
        mShipTechLevelDic = asset.SerilizableShipTechLevelDic.ToDictionary();
}
