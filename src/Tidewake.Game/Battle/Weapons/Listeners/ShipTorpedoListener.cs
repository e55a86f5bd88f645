/*
 * Lets a torpedo tube fire while it holds a charge, leaves the reload to ShipMagazineListener once
 * it is empty, and spaces single launches by a short pause.
 */
namespace Tidewake.Game.Battle;

public partial class ShipTorpedoListener(ShipTorpedoTurret tube) : ShipMagazineListener(tube)
{
    private const float SingleLaunchPause = 0.33f;

    private readonly ShipTorpedoTurret mTorpedoWeapon = tube;
    /// <summary>
    /// A moment on the Time.RealSinceStartup clock, not a countdown, so Update has nothing to do
    /// for it.
    /// </summary>
    private float mNextSingleLaunch;

    public ShipTorpedoTurret TorpedoWeapon => mTorpedoWeapon;

    public bool IsInSingleLaunchCD => mNextSingleLaunch > Time.RealSinceStartup;

    protected override int Loaded => mTorpedoWeapon.CurrAmmoAmount;

    public override bool CanTrigger() =>
        base.CanTrigger() && Loaded > 0 && !(mTorpedoWeapon.IsSingleLaunch && IsInSingleLaunchCD);

    public override void Trigger()
    {
        base.Trigger();
        if (mTorpedoWeapon.IsSingleLaunch)
            mNextSingleLaunch = Time.RealSinceStartup + SingleLaunchPause;
    }

    protected override void Refill() => mTorpedoWeapon.ResetAmmonAmount();
}
