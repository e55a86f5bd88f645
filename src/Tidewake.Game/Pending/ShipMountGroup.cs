/*
 * Groups mounts of one type on a host ship; Mounts starts empty and Host null, so both need
 * assigning from outside.
 */
namespace Tidewake.Game.Battle;

public partial class ShipMountGroup
{
    public ShipMountGroupType MountGroupType;

    public ShipController? Host;

    public ShipMount[] Mounts = [];

    /// <summary>
    /// Constant, not derived from MountGroupType; the two flags below work the same way.
    /// </summary>
    public bool IsPlaneMountGroup => false;

    public bool IsPlaneMountTASGroup => false;

    public bool IsAirStrike => false;

    public void Initialize() { }

    public void UpdateRangeFromWeapon() { }

    public void Trigger(bool triggerAll) { }
}
