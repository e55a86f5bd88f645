/*
 * Draws torpedo foam through one shared copy of the effect, so that more torpedoes do not mean
 * more particle systems. The first Awake with an effect creates the copy, and each torpedo then
 * has its own emitters that feed those systems from its own place. The spotting code enables this
 * component when the torpedo is seen.
 */
namespace Tidewake.Game.Battle;

/// <summary>The foam that a spotted torpedo leaves near the camera. All torpedoes emit into one set of particle systems.</summary>
public class TorpedoTrailController : ParticleLodChecker
{
    private const int FirstHiddenLod = 2;

    private static SceneObject? sSharedTrail;
    private static ParticleSystem[] sSharedSystems = [];

    public SceneObject? TrailEffect;

    private ParticleLooperEmitter[] mEmitters = [];

    protected override void Awake()
    {
        base.Awake();
        if (TrailEffect == null)
            return;
        if (sSharedTrail == null)
        {
            sSharedTrail = Instantiate(TrailEffect);
            sSharedSystems = sSharedTrail.GetComponentsInChildren<ParticleSystem>();
            // The emitters do the emitting; left on, the shared systems would also give off foam
            // at their own position.
            Array.ForEach(sSharedSystems, system => system.EmissionEnabled = false);
        }
        mEmitters = Array.ConvertAll(sSharedSystems, CreateEmitter);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The heading is taken when the trail is enabled and not followed in Update, which suits a
        // torpedo that runs straight.
        foreach (var emitter in mEmitters)
            emitter.UpdateDir(mTrans.Forward);
    }

    protected override void Update()
    {
        if (mCurrentLod >= FirstHiddenLod)
            return;
        foreach (var emitter in mEmitters)
            emitter.Update(Time.Delta);
    }

    private ParticleLooperEmitter CreateEmitter(ParticleSystem system)
    {
        var emitter = new ParticleLooperEmitter { Offset = system.Transform.LocalPosition, OverrideVelocity = true };
        emitter.Init(mTrans, system);
        return emitter;
    }
}
