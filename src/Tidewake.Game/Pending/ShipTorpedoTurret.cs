/*
 * Torpedo weapon mount that adds a min-face switch to what ShipWeapon provides.
 */
namespace Tidewake.Game.Battle;

public partial class ShipTorpedoTurret : ShipWeapon
{
    public void SetFaceAngle(bool isMinFace) { }
}
