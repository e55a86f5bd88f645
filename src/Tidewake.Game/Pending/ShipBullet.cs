/*
 * A bullet in battle, linking its index and type to its source weapon, spawn position and damage.
 */
namespace Tidewake.Game.Battle;

public partial class ShipBullet : GameUnit
{
    public int BulletIndex;

    public BULLET_TYPE BulletType;

    /// <summary>
    /// Can be null, so check it before following the link back to the weapon.
    /// </summary>
    public ShipWeapon? Source { get; set; }

    public DamageInfo DamageInfo { get; set; }

    public Vector3 SpawnPosition { get; set; }

    public bool IsAlternateBullet { get; set; }
}
