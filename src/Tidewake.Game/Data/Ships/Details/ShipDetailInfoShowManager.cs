/*
 * Keeps the groups of the panel by type id, and an index of their lines by attribute id. OnLoaded
 * must take the groups first, because SetDicByAttrID derives the index from them.
 */
namespace Tidewake.Game.Data;

/// <summary>The lines of the ship detail panel.</summary>
public partial class ShipDetailInfoShowManager : IDataManager<ShipDetailInfoShowManager, ShipInfoDetailTypeDatabase>
{
    private Dictionary<int, ShipInfoDetailTypeList> mShipDetailInfoTypeDivDic = [];
    private Dictionary<int, ShipInfoDetailData> mShipDetailInfoTypeDivDicByAttrId = [];

    /// <summary>
    /// Returns the manager's own dictionary; adding or removing a group through it would leave the
    /// attribute index out of step.
    /// </summary>
    public Dictionary<int, ShipInfoDetailTypeList> GetTypeDic() => mShipDetailInfoTypeDivDic;

    /// <summary>The first line of an attribute, which the table must have.</summary>
    public ShipInfoDetailData GetTypeDicByAttrID(int attrId) => mShipDetailInfoTypeDivDicByAttrId[attrId];

    public bool TryGetTypeDicByAttrID(int attrId, out ShipInfoDetailData? data) =>
        mShipDetailInfoTypeDivDicByAttrId.TryGetValue(attrId, out data);

    protected override void OnLoaded(ShipInfoDetailTypeDatabase asset)
    {
        mShipDetailInfoTypeDivDic = asset.SerializableDetailInfoata.ToDictionary();
        SetDicByAttrID();
    }

    /// <summary>
    /// An attribute may stand in several groups; without DistinctBy the repeated key would make
    /// ToDictionary throw.
    /// </summary>
    private void SetDicByAttrID() =>
        mShipDetailInfoTypeDivDicByAttrId = mShipDetailInfoTypeDivDic
            .Values.SelectMany(type => type.TypeList)
            .DistinctBy(line => line.AttrId)
            .ToDictionary(line => line.AttrId);
}
