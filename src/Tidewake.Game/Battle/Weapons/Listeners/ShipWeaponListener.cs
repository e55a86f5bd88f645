/*
 * Adds range and damage checks to the reload of ShipCDListener.
 */
namespace Tidewake.Game.Battle;

/// <summary>Lets a weapon fire that is loaded, intact and on target.</summary>
public partial class ShipWeaponListener(ShipWeapon weapon) : ShipCDListener(weapon, weapon.CoolDownTime)
{
    private readonly ShipWeapon mShipWeapon = weapon;

    public ShipWeapon Weapon => mShipWeapon;

    public bool IsInRange => mShipWeapon.IsTargetInRange();

    public override bool CanTrigger() => base.CanTrigger() && IsInRange && !mShipWeapon.IsWeaponBad;

    public override void Update(float deltaTime)
    {
        // Writing the base length again on each update holds the countdown there, so a weapon that
        // stops being bad still has that whole reload to serve.
        if (mShipWeapon.IsWeaponBad)
            mCurrentCoolDownTime = mCoolDownTime;
        else
            base.Update(deltaTime);
    }
}
