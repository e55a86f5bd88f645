/*
 * Turns the model of a plane, apart from the plane's own transform. Update starts a bank when the
 * squadron's turning direction changes. OnHostDead stops that, lights the trail and leads to
 * Explode, either at once or at the end of Fall. ForgetFlight undoes all of it so that the plane
 * can fly again.
 */
namespace Tidewake.Game.Battle;

/// <summary>Banks a plane in turns, and spins it down in flames when it dies.</summary>
public class PlaneCellAnimator : PlaneCellComponent
{
    private const float BankDegrees = 45;
    private const float BankSeconds = 2.25f;
    private const float SpinDegreesPerSecond = 720;

    private Transform? mDeadEffect;
    private ParticleSystem[] mDeadParticles = [];
    /// <summary>
    /// The sign last banked for; Update acts only when the engine's sign differs from it.
    /// </summary>
    private int mRotatingSign;
    private ValueTween<Quaternion>? mRotaingTweener;

    public Animator? PlaneAnimator { get; set; }
    public SceneObject? DeadTrailFireEffect { get; set; }
    public SceneObject? DeadBombEffect { get; set; }

    /// <summary>It bursts where it is, as when flown into a boss.</summary>
    public bool IsDestroySelf { get; set; }

    private Transform Model => mHost.PlaneCellModel ?? mTrans;

    public override void OnHostDead()
    {
        base.OnHostDead();
        // A bank still running would pull against the spin of the fall.
        mRotaingTweener?.Kill();
        if (DeadTrailFireEffect != null)
        {
            mDeadEffect = IngameEffectPool.SpawnLocalEffect(DeadTrailFireEffect, Model);
            mDeadParticles = mDeadEffect.GetComponentsInChildren<ParticleSystem>();
            // Explode and ForgetFlight switch emission off before giving an effect back to the
            // pool, so it is switched on for each use.
            SetBurning(true);
        }
        if (IsDestroySelf)
            Explode();
        else
            Fall();
    }

    /// <summary>Puts the model back as it was made: level, unburnt and where its plane is.</summary>
    internal void ForgetFlight(Vector3 modelPosition, Quaternion modelRotation)
    {
        mRotaingTweener?.Kill();
        // Ends a fall that is still under way, which would otherwise go on moving the model after
        // it is put back.
        Model.KillTweens();
        if (mDeadEffect != null)
        {
            SetBurning(false);
            IngameEffectPool.DespawnEffect(mDeadEffect, IngameEffectPool.Trans);
        }
        (mDeadEffect, mDeadParticles, mRotatingSign, IsDestroySelf) = (null, [], 0, false);
        PlaneAnimator?.Enabled = true;
        (Model.LocalPosition, Model.LocalRotation) = (modelPosition, modelRotation);
    }

    protected override void Update()
    {
        if (!mHost.IsAlive() || mHost.PlaneCellModel == null || mHost.Plane.Engine.RotationSign == mRotatingSign)
            return;
        // A sign of 1 gives a roll of -45 degrees, -1 gives 45, and 0 brings the plane level.
        mRotatingSign = mHost.Plane.Engine.RotationSign;
        // Planes bank at every turn of their squadron: the one tween of each is turned to the new bank.
        var bank = Quaternion.Euler(0, 0, -BankDegrees * mRotatingSign);
        if (mRotaingTweener is { } banking)
            banking.RunTo(bank);
        else
            mRotaingTweener = Model.TweenLocalRotation(bank, BankSeconds);
    }

    private void Fall()
    {
        PlaneAnimator?.Enabled = false;
        // Ends at 10 to 30 percent of the plane's height: from 15, between 1.5 and 4.5. The spin
        // is scaled by frame time, so a frame of 0.02 seconds turns it 14.4 degrees.
        Model
            .TweenPositionY(mTrans.Position.Y * SharedRandom.Range(0.1f, 0.3f), mHost.Plane.Engine.Speed / 2)
            .BySpeed()
            .WithEase(Ease.InQuad)
            .OnUpdate(() => Model.Rotate(Vector3.Forward * (SpinDegreesPerSecond * Time.Delta)))
            .OnComplete(Explode);
    }

    private void Explode()
    {
        if (mDeadEffect != null)
        {
            SetBurning(false);
            IngameEffectPool.DespawnEffect(mDeadEffect, IngameEffectPool.Trans);
        }
        // Placed at the model, which has fallen away from the plane's own transform by now.
        if (DeadBombEffect != null)
            IngameEffectPool.SpawnGlobalEffect(DeadBombEffect, Model.Position);
        SceneObject.SetActive(false);
    }

    private void SetBurning(bool isBurning)
    {
        foreach (var particles in mDeadParticles)
            particles.EmissionEnabled = isBurning;
    }
}
