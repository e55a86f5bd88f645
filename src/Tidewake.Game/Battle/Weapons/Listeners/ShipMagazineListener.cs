namespace Tidewake.Game.Battle;

/// <summary>For a weapon that fires until it is empty and then reloads everything at once.</summary>
public abstract class ShipMagazineListener(ShipWeapon weapon) : ShipWeaponListener(weapon)
{
    protected abstract int Loaded { get; }

    public override void Trigger()
    {
        if (Loaded == 0)
            base.Trigger();
    }

    public override void Update(float deltaTime)
    {
        var wasReloading = IsInCoolDownTime;
        base.Update(deltaTime);
        RefillIfDone(wasReloading);
    }

    public override void UpdateCoolDownTime(float coolDownTime)
    {
        var wasReloading = IsInCoolDownTime;
        base.UpdateCoolDownTime(coolDownTime);
        RefillIfDone(wasReloading);
    }

    public override void Reset()
    {
        base.Reset();
        Refill();
    }

    protected abstract void Refill();

    // An empty magazine with no reload running had it cut to nothing from outside, and would stay empty for good.
    private void RefillIfDone(bool wasReloading)
    {
        if (!IsInCoolDownTime && (wasReloading || Loaded == 0))
            Refill();
    }
}
