/*
 * Mount that fires bullets; OnSpawnBullet receives a ShipWeapon, so one handler can serve several
 * weapons.
 */
namespace Tidewake.Game.Battle;

public partial class ShipWeapon : ShipMount
{
    public Action<ShipWeapon>? OnSpawnBullet;

    public bool IsInHighAttackMode { get; set; }

    /// <summary>
    /// Virtual so that weapon types can prepare their own material; the base does nothing, so an
    /// override need not call it.
    /// </summary>
    public virtual void InitWeaponMaterial() { }
}
