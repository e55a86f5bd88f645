namespace Tidewake.Game.Data;

using ValidType = (int Type, int SubType, int ShipId);

// Which groups and lines are worth showing. All detail panels share the one result, so each works it out just before it builds.
public partial class ShipDetailInfoShowManager
{
    /// <summary>False only during the panels' self-check, in which they decide line by line.</summary>
    public static bool ValidControlledByManager = true;
    public static bool InComparePage;

    private readonly List<ValidType> mValidAttributeTypes = [];
    private readonly List<int> mValidSingleAttributes = [];

    /// <summary>Each names the only ship that has it, or 0 when several do.</summary>
    public List<ValidType> ValidAttributeTypes => mValidAttributeTypes;
    public List<int> ValidSingleAttributes => mValidSingleAttributes;

    public void SetValidAttributes(ShipData ship) =>
        CalculateValidAttributes(ship, mValidAttributeTypes, mValidSingleAttributes);

    public void SetValidAttributes(ShipData[] ships)
    {
        mValidAttributeTypes.Clear();
        mValidSingleAttributes.Clear();
        List<ValidType> types = [];
        List<int> lines = [];
        foreach (var ship in ships)
        {
            CalculateValidAttributes(ship, types, lines);
            foreach (var type in types)
            {
                if (IndexOf(type.Type, type.SubType) is var shared and >= 0)
                    mValidAttributeTypes[shared] = type with { ShipId = 0 };
                else
                    mValidAttributeTypes.Add(type);
            }
            mValidSingleAttributes.AddRange([.. lines.Except(mValidSingleAttributes)]);
        }
    }

    public void CalculateValidAttributes(ShipData ship, List<ValidType> types, List<int> lines)
    {
        types.Clear();
        lines.Clear();
        foreach (var (_, group) in mShipDetailInfoTypeDivDic.Where(group => group.Key != 0))
        {
            types.AddRange(ShipDetailInfoDetailPanel.GetValidAtrribute(ship, group.TypeList));
            lines.AddRange(
                group.TypeList.Select(line => line.AttrId).Where(id => ShipDetailInfoSingleAttr.IsValid(ship, id))
            );
        }
    }

    public bool IsTypeExist(int shipid, int type, int subType, out int shipID)
    {
        var index = IndexOf(type, subType);
        shipID = index < 0 ? -1 : mValidAttributeTypes[index].ShipId;
        return index >= 0;
    }

    private int IndexOf(int type, int subType) =>
        mValidAttributeTypes.FindIndex(valid => valid.Type == type && valid.SubType == subType);
}
