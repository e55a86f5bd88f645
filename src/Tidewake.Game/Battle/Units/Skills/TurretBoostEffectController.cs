namespace Tidewake.Game.Battle;

public class TurretBoostEffectController : ShipSkillEffectController
{
    public void BoostFire(bool isBoostOn)
    {
        foreach (var mount in mHost?.MountsOf(ShipMountGroupType.NAVAL_GUN) ?? [])
            ((ShipWeapon)mount).IsInHighAttackMode = isBoostOn;
    }

    protected override void Switch(bool isOn) => BoostFire(isOn);
}
