/*
 * Collects a ship's mount groups; MountGroups starts empty and Initialize can return null, so
 * check its result.
 */
namespace Tidewake.Game.Battle;

public partial class ShipWeaponCollector : Component
{
    public ShipMountGroup[] MountGroups = [];

    public bool IsExistAntiGun => false;

    public SceneObject? Initialize(ShipController? host) => null;
}
