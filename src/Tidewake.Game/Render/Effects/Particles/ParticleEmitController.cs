/*
 * Takes the rate and lifetime that the particle system on the same object has at Awake as its
 * base, and sets both as multiples of them, so that repeated changes do not compound. Gravity and
 * the emission switch pass straight through to the system. Without a particle system the getters
 * give 0 or false and the setters do nothing.
 */
namespace Tidewake.Game.Render;

/// <summary>Steers a particle system that emits by itself, relative to the values that it started with.</summary>
public class ParticleEmitController : Component
{
    private const float PushedAge = 0.1f;

    /// <summary>Added to the velocity of newborn particles on every fixed step.</summary>
    public Vector3 AngularVeloctiy;

    private float mEmitRate = 1;
    private float mOriginalLifetime;
    private float mOriginalEmit;
    private ParticleSystem? mParticleSystem;

    public float EmitRate
    {
        get => mParticleSystem != null ? mEmitRate : 0;
        set
        {
            // A multiple of the starting rate: with 20 at Awake, a value of 0.5 sets 10.
            if (mParticleSystem != null && value != mEmitRate)
                (mEmitRate, mParticleSystem.RateOverTime) = (value, mOriginalEmit * value);
        }
    }

    public bool Emit
    {
        get => mParticleSystem?.EmissionEnabled ?? false;
        set => mParticleSystem?.EmissionEnabled = value;
    }

    public float ParticleGravity
    {
        get => mParticleSystem?.GravityModifier.Constant ?? 0;
        set => mParticleSystem?.GravityModifier = value;
    }

    public float ParticleLifeTimeRate
    {
        set => mParticleSystem?.StartLifetime = mOriginalLifetime * value;
    }

    protected override void Awake()
    {
        mParticleSystem = SceneObject.GetComponent<ParticleSystem>();
        if (mParticleSystem != null)
            (mOriginalEmit, mOriginalLifetime) = (
                mParticleSystem.RateOverTime.Constant,
                mParticleSystem.StartLifetime.Constant
            );
    }

    protected override void FixedUpdate()
    {
        if (mParticleSystem == null || AngularVeloctiy.LengthSquared() < 1e-10f)
            return;
        foreach (ref var particle in mParticleSystem.Particles)
        {
            // The push adds up over the steps while the particle is young enough: at a fixed step
            // of 0.02 it comes about five times.
            if (particle.Age < PushedAge)
                particle.Velocity += AngularVeloctiy;
        }
    }
}
