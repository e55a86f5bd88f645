/*
 * Pairs a button's mount group type with a list of ship mount groups, empty at first.
 */
namespace Tidewake.Game.Battle;

public partial class UIMountGroupButton : UIComponent
{
    public MountGroupBtnType MountGroupType;

    public List<ShipMountGroupType> ShipMountGroupTypes = [];
}
