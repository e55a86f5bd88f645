/*
 * Fires its bursts from one bullet, made at the start and used again. Each burst takes a seed,
 * picks a plane of the rival squadron with it and rolls against HitChance; the bullet then carries
 * out the result. ForgetFlight sets the burst count back, so the seeds begin anew.
 */
namespace Tidewake.Game.Battle;

/// <summary>A fighter's guns. A seeded roll decides each burst at once, alike on every client.</summary>
public class FighterWeapon : PlaneWeapon
{
    private const float SecondsBetweenBursts = 1;

    private FighterBullet? mBullet;
    private int mSpawnBulletIndex;

    protected virtual PlaneCellController? ChooseTarget(PlaneController rival, int seed) =>
        rival.GetRandomAliveCell(seed);

    protected virtual float HitChance(bool isDogFight) =>
        isDogFight ? mHost.CellProperty.FighterEfficiencyDogFight : mHost.CellProperty.FighterEfficiency;

    // Every client counts a squadron's bursts from 0, which seeds their rolls.
    internal override void ForgetFlight()
    {
        base.ForgetFlight();
        mSpawnBulletIndex = 0;
    }

    protected override void CreateMountListener()
    {
        // Must be set before the base call, which hands it to the cool-down listener.
        CoolDownTime = SecondsBetweenBursts;
        base.CreateMountListener();
    }

    protected override void PreLoadBullet()
    {
        if (BulletTemplate == null)
            return;
        mBullet = Instantiate(BulletTemplate, mTrans).GetComponent<FighterBullet>()!;
        mBullet.Trans.Forward = ShooterPosition.Forward;
        mBullet.MuzzlePosition = ShooterPosition;
        mBullet.PreLoadBulletEffect();
    }

    protected override PlaneBullet? SpawnBullet(int index)
    {
        var rival = mHostParent.AIController.DesiredPlaneTarget;
        // Without a rival to attack nothing is fired, and the burst count stays as it is.
        if (mBullet == null || rival == null || !rival.CanBeAttacked)
            return mBullet;
        // Squadron seed 1000, plane 2 and the third burst give 1000 + 2 + 2 = 1004.
        var seed = mHostParent.IntanceSeedId + mHost.CellIndex + mSpawnBulletIndex++;
        var kind = rival.AIController.ControlType;
        (mBullet.Target, mBullet.Source, mBullet.Damage) = (ChooseTarget(rival, seed), this, mHost.CellProperty.Damage);
        // Seeded right before the roll, so nothing drawn earlier can change it. A rival that is
        // neither prey nor fighter is missed without a roll.
        SharedRandom.Seed(seed);
        mBullet.IsHit = (kind.IsPrey || kind.IsFighter) && SharedRandom.Value <= HitChance(kind.IsFighter);
        mBullet.OnShoot();
        return mBullet;
    }
}
