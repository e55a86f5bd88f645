/*
 * Keeps the host's naval guns in high attack mode while the skill runs, passing over mounts that
 * are not a ShipWeapon.
 */
namespace Tidewake.Game.Battle;

public class TurretBoostEffectController : ShipSkillEffectController
{
    public void BoostFire(bool isBoostOn)
    {
        // Without a host the list is empty and the loop does nothing.
        foreach (var mount in mHost?.MountsOf(ShipMountGroupType.NAVAL_GUN) ?? [])
        {
            if (mount is ShipWeapon gun)
                gun.IsInHighAttackMode = isBoostOn;
        }
    }

    protected override void Switch(bool isOn) => BoostFire(isOn);
}
