/*
 * Naval gun weapon that carries its bullet type as a property callers can change.
 */
namespace Tidewake.Game.Battle;

public partial class ShipNavalTurret : ShipWeapon
{
    public BULLET_TYPE NavalBulletType { get; set; }
}
