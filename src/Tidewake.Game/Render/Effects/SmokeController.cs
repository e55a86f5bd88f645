/*
 * Init makes one looping emitter for each pair of outlet and particle system and turns off the
 * systems' own emission, so the smoke comes from the emitters that Update drives. UpdateSpeed
 * gives all the emitters one rate, and the boost callbacks blend the alphas of the systems'
 * colours. Particles has to be filled before Init, which sizes the emitter array by it.
 */
namespace Tidewake.Game.Render;

/// <summary>A ship's funnel smoke, which thickens with its speed and under an engine boost.</summary>
public class SmokeController : Component
{
    private const float OutletDelay = 0.1f;
    private const float BlendTime = 0.3f;

    public ParticleSystem[] Particles = [];

    /// <summary>Only its alphas count; its stops pair with those of <see cref="OriginSmokeColor"/>.</summary>
    public Gradient EngineBoostColor = new();
    public Gradient OriginSmokeColor = new();

    private ParticleLooperEmitter[] mEmitters = [];

    // The rate at rest, and what full speed adds.
    private Vector2 mSmokeEmitRates;

    public Transform[] mSmokePositions { get; set; } = [];

    public void Init(Transform[] trans)
    {
        mSmokePositions = trans;
        // Grouped by outlet: with 2 particle systems, outlet 1 has slots 2 and 3.
        mEmitters = new ParticleLooperEmitter[trans.Length * Particles.Length];
        for (var i = 0; i < trans.Length; i++)
        {
            for (var j = 0; j < Particles.Length; j++)
                (mEmitters[i * Particles.Length + j] = new()).Init(trans[i], Particles[j], i * OutletDelay);
            // The emitters only read the outlet's position, which does not need an active object.
            trans[i].SceneObject.SetActive(false);
        }
        // The first system's rate stands for all of them. As the part at rest is 0, a speed of 0
        // makes the interval infinite and the emitters wait.
        if (mEmitters.Length > 0)
            mSmokeEmitRates = new(0, Particles[0].RateOverTime.Constant);
        foreach (var system in Particles)
            system.EmissionEnabled = false;
    }

    /// <param name="speedPercent">The ship's speed over its top speed.</param>
    public void UpdateSpeed(float speedPercent)
    {
        foreach (var emitter in mEmitters)
            emitter.SetRate(mSmokeEmitRates.X + mSmokeEmitRates.Y * speedPercent);
    }

    public void OnEngineBoostStart() => Tween.Value(0, 1, BlendTime, Blend, this);

    public void OnEngineBoostEnd() => Tween.Value(1, 0, BlendTime, Blend, this);

    protected override void Update()
    {
        foreach (var emitter in mEmitters)
            emitter.Update(Time.Delta);
    }

    private void Blend(float boost)
    {
        var stops = OriginSmokeColor.Stops.ToArray();
        // Stops beyond the shorter gradient keep their own alpha. For a pair with alphas 0.4 and
        // 0.8, a boost of 0.5 gives 0.6.
        for (var k = 0; k < Math.Min(stops.Length, EngineBoostColor.Stops.Count); k++)
        {
            var color = stops[k].Color;
            stops[k].Color = color with
            {
                A = float.Lerp(color.A, EngineBoostColor.Stops[k].Color.A, Math.Clamp(boost, 0, 1)),
            };
        }
        var blended = new Gradient(stops);
        foreach (var system in Particles)
            system.ColorOverLifetime = blended;
    }
}
