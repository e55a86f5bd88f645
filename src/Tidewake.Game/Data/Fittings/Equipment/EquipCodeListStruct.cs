namespace Tidewake.Game.Data;

/// <summary>The ids of the equipment that shares a code.</summary>
public class EquipCodeListStruct
{
    public List<int> mList = [];
}
