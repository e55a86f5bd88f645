/*
 * Keeps a set of particle systems on a ship for a given time. Init prepares the particles and
 * starts the countdown; Update moves the object along and, when the time runs out or the ship is
 * lost, stops the emission and returns the object to the effect pool. While enabled, it also
 * listens for the ship's new smoke clouds and adds a puff for each.
 */
namespace Tidewake.Game.Battle;

/// <summary>Smoke that follows the ship which makes it.</summary>
public class InBattleSmokeController : Component
{
    public ParticleSystem[] Smokes = [];

    /// <summary>The seconds that are left.</summary>
    private float mCurrentLifeTime;
    private ShipController? mTargetShip;
    private float mSingleSmokeLifeTime;

    private bool IsShipAfloat => mTargetShip != null && mTargetShip.IsAlive();

    public void Init(ShipController ship, float duration, float singleSmokeLifeTime, float radius)
    {
        (mTargetShip, mCurrentLifeTime, mSingleSmokeLifeTime) = (ship, duration, singleSmokeLifeTime);
        // A radius twice EffectRadius doubles the size of the puffs.
        var scale = radius / BattleSmokeEmitter.EffectRadius;
        foreach (var smoke in Smokes)
        {
            // Needed when the object is used again, since Update turned the emission off at the
            // end of the last run.
            smoke.EmissionEnabled = true;
            // A longer-lived puff churns as fast as a short one.
            smoke.Renderer.SheetCycles = (int)(
                singleSmokeLifeTime / smoke.StartLifetime.Constant * smoke.Renderer.SheetCycles
            );
            // Set after the cycles, which are worked out from the old lifetime: going from 4 to 8
            // seconds turns 3 cycles into 6.
            smoke.StartLifetime = singleSmokeLifeTime;
            smoke.StartSize = (smoke.StartSize.ConstantMin * scale, smoke.StartSize.ConstantMax * scale);
        }
    }

    protected override void OnEnable() => BattleManager.sInstance?.OnUpdateSceneObjectListener += OnUpdateSceneObject;

    protected override void OnDisable() => BattleManager.sInstance?.OnUpdateSceneObjectListener -= OnUpdateSceneObject;

    protected override void Update()
    {
        // Zero means idle, which keeps the ending below from running twice.
        if (mCurrentLifeTime <= 0)
            return;
        if (mTargetShip != null)
            Transform.Position = mTargetShip.Trans.Position;
        mCurrentLifeTime -= Time.Delta;
        if (mCurrentLifeTime > 0 && IsShipAfloat)
            return;
        // A ship lost early leaves time on the clock, which must be cleared to mark the end.
        mCurrentLifeTime = 0;
        foreach (var smoke in Smokes)
            smoke.EmissionEnabled = false;
        // The delay lets the last puffs live out their time before the object goes.
        IngameEffectPool.DespawnEffect(Transform, mSingleSmokeLifeTime + 1);
    }

    private void OnUpdateSceneObject(scene_object_attr cloud)
    {
        // The test for a ship afloat comes before its id is read, as there may be no ship.
        if (cloud.Type != (uint)SCENE_OBJECT_TYPE.Fog || !IsShipAfloat || cloud.RoleInstId != mTargetShip!.InstanceId)
            return;
        foreach (var smoke in Smokes)
            smoke.Emit(1);
    }
}
