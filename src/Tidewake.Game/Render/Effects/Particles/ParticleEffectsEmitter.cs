namespace Tidewake.Game.Render;

/// <summary>Emits all the particle systems of one effect together, around any point of the world.</summary>
public class ParticleEffectsEmitter : Component
{
    // One system serves every emission of its effect in the scene.
    private const int SimultaneousEmissions = 50;

    private SubParticle[]? mSubParticleList;

    public void Init() =>
        mSubParticleList = Array.ConvertAll(SceneObject.GetComponentsInChildren<ParticleSystem>(), system =>
        {
            system.EmissionEnabled = false;
            system.MaxParticles *= SimultaneousEmissions;
            var part = new SubParticle();
            part.Init(Transform, system);
            return part;
        });

    public void Emit(Vector3 position, float lifetimeScale, float sizeScale)
    {
        foreach (var part in mSubParticleList ?? [])
            part.Emit(position, lifetimeScale, sizeScale);
    }

    /// <summary>The rotation turns the emission shapes, but not the systems' offsets.</summary>
    public void Emit(Vector3 position, Quaternion rotation, float lifetimeScale, float sizeScale)
    {
        if (mSubParticleList == null)
            return;
        Transform.Rotation = rotation;
        Emit(position, lifetimeScale, sizeScale);
    }

    protected override void Awake() => Init();

    public class SubParticle
    {
        public Vector3 PosRelateToRoot;
        public ParticleEmitter Emitter = new();

        public void Init(Transform root, ParticleSystem system)
        {
            Emitter.Init(system);
            PosRelateToRoot = root.InverseTransformPoint(system.Transform.Position);
        }

        public void Emit(Vector3 rootPosition, float lifetimeScale, float sizeScale) =>
            Emitter.Emit(rootPosition + PosRelateToRoot, lifetimeScale, sizeScale);
    }
}
