/*
 * Tests pooled effects from registration and preloading through spawning, detail levels and timed
 * ends to reuse, along with the particle emitters for bursts, smoke screens and funnels. Templates
 * are built by Template or Levelled and handed to the static IngameEffectPool, which gives out
 * instances and takes them back through DespawnEffect. Many checks spawn twice from one template
 * and compare references, since state left over from an earlier use is the main risk. Level choice
 * and preloading take frames, so Step or RunFor must come before their results are read.
 */
namespace Tidewake.Game.Tests;

public class EffectPoolTests : EngineTest
{
    private readonly Camera mCamera;

    /// <summary>
    /// The camera stays at the origin, so the x of a spawn position is its distance. Quality lives
    /// in a singleton that tests change, hence the common start at 4.
    /// </summary>
    public EffectPoolTests()
    {
        mCamera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        IngameEffectPool.AddToScene();
        UseQuality(4);
    }

    [Fact]
    public void Only_the_first_registration_preloads_and_instances_are_reused()
    {
        var template = Template();
        // Fifty instances are spread over two frames, which is why the store is counted after two
        // steps.
        Assert.Equal(2, IngameEffectPool.AddPrefabPool(template, 50)!.PreloadFrames);
        Assert.Null(IngameEffectPool.AddPrefabPool(template, 1));
        Step(2);
        Assert.Equal(50, IngameEffectPool.Trans!.Find("Store")!.ChildCount);
        var effect = Spawn(template);
        IngameEffectPool.DespawnEffect(effect, 0);
        // A second return must not store the instance twice, or the two spawns below would both
        // receive it.
        IngameEffectPool.DespawnEffect(effect, 0);
        Assert.Same(effect, Spawn(template));
        Assert.NotSame(effect, Spawn(template));
        Assert.Throws<KeyNotFoundException>(() => IngameEffectPool.SpawnGlobalEffect("unknown", Vector3.Zero));
    }

    [Fact]
    public void Local_effect_follows_until_it_detaches_and_survives_its_parent()
    {
        var template = Template(root => root.AddComponent(new DespawnThisTimed { LifeTime = 3, Detach = true }));
        var ship = new SceneObject("Ship").Transform;
        var effect = IngameEffectPool.SpawnLocalEffect(template, ship);
        ship.Position = Vector3.UnitX;
        // The effect has followed the ship to UnitX and let go of it by now, so the ship's next
        // move leaves it behind.
        RunFor(1.1f);
        ship.Position = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitX, effect.Position);
        // This makes 3.1 seconds in all, just past the LifeTime of 3.
        RunFor(2);
        Assert.False(effect.SceneObject.ActiveSelf);

        IngameEffectPool.DespawnEffect(IngameEffectPool.SpawnLocalEffect(template, ship));
        // The returned effect must have left the ship's hierarchy by now, or it would be destroyed
        // with her and the pool would hand out a dead instance.
        EngineObject.DestroyImmediate(ship.SceneObject);
        Assert.False(Spawn(template).IsDestroyed);
    }

    [Theory]
    [InlineData(0, false), InlineData(0, true), InlineData(2, false), InlineData(2, true)]
    public void Reused_instance_lives_as_its_template_says(float templateLife, bool endsEarly)
    {
        var template = Template(root =>
            _ = templateLife > 0 ? root.AddComponent(new DespawnThisTimed { LifeTime = templateLife }) : null
        );
        var effect = Spawn(template);
        // The first use gets two ends that the template lacks: a return after 0.5 seconds and a
        // fade after 1. With endsEarly the use is cut off at 0.2 seconds, while both are still
        // pending.
        IngameEffectPool.DespawnEffect(effect, 0.5f);
        effect.SceneObject.AddComponent(new AutoFadeOutEffectTimed { DisableTime = 1, AutoDespawn = true });
        RunFor(endsEarly ? 0.2f : 0.6f);
        Assert.Equal(endsEarly, effect.SceneObject.ActiveSelf);
        IngameEffectPool.DespawnEffect(effect);

        Assert.Same(effect, Spawn(template));
        // At 1.9 seconds a leftover delay or fade would already have ended the second use. At 2.1
        // a template life of 2 has run out, while a template without a timer (0) lives on.
        RunFor(1.9f);
        Assert.True(effect.SceneObject.ActiveSelf);
        RunFor(0.2f);
        Assert.Equal(templateLife == 0, effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Delayed_burst_keeps_its_own_place_and_size()
    {
        var system = System(new SceneObject("Sparks"), new(0, 5), new(0.2f, 3));
        // With the system's own emission off, each particle counted comes from the emitter.
        system.EmissionEnabled = false;
        var emitter = new ParticleEmitter();
        emitter.Init(system);
        emitter.Emit(Vector3.UnitX, 1, 2);
        emitter.Emit(Vector3.UnitZ, 1, 3);
        // Each call gives its 5 particles at once and owes 3 more at 0.2 seconds. Those must
        // appear at the place and size of their own call, although the second call came in
        // between.
        Assert.Equal(10, system.ParticleCount);
        RunFor(0.3f);
        Assert.Equal(
            [(Vector3.UnitX, 2, 8), (Vector3.UnitZ, 3, 8)],
            system
                .Particles.ToArray()
                .CountBy(particle => (particle.Position, particle.StartSize))
                .Select(pair => (pair.Key.Position, pair.Key.StartSize, pair.Value))
        );
    }

    /// <summary>
    /// The last two columns are level indexes, with -1 for none. At quality 1 and distance 130
    /// nothing is shown with a 60 degree view, but zooming in to 30 brings level 2 back.
    /// </summary>
    [Theory]
    [
        InlineData(4, 75, 60, 2, 1),
        InlineData(1, 130, 60, -1, -1),
        InlineData(1, 130, 30, 2, 2),
        InlineData(6, 60, 60, 0, 0)
    ]
    public void Detail_follows_distance_zoom_and_quality(
        int quality,
        float distance,
        float fieldOfView,
        int spawned,
        int emitted
    )
    {
        var template = Levelled();
        // Without a registered emitter pool nothing is emitted and the result is -1, so
        // registration has to come first.
        Assert.Equal(-1, IngameEffectPool.EmitParticleEffect(template, Vector3.Zero));
        IngameEffectPool.AddParticleEmitterPool(template);
        UseQuality(quality);
        mCamera.FieldOfView = fieldOfView;
        Assert.Equal(emitted, IngameEffectPool.EmitParticleEffect(template, new(distance, 0, 0)));
        var effect = IngameEffectPool.SpawnGlobalEffect(template, new(distance, 0, 0));
        Step(2);
        Assert.Equal(spawned, effect.Children.ToList().FindIndex(level => level.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_reused_effect_shows_only_the_level_for_where_it_appears_now()
    {
        var template = Levelled();
        var effect = IngameEffectPool.SpawnGlobalEffect(template, new(2, 0, 0));
        Step(2);
        Assert.Equal([0], ShownLevels(effect));
        IngameEffectPool.DespawnEffect(effect, 0);

        // Taken back in the frame in which it appeared, it chooses no level for that place.
        Assert.Same(effect, IngameEffectPool.SpawnGlobalEffect(template, new(75, 0, 0)));
        // The level 0 of the first use is hidden as soon as the effect is reused, before a new
        // level has been chosen.
        Assert.Empty(ShownLevels(effect));
        IngameEffectPool.DespawnEffect(effect, 0);
        // A frame has to pass while the effect is stored, so that the next use starts its choice
        // afresh.
        Step();
        Assert.Same(effect, IngameEffectPool.SpawnGlobalEffect(template, new(75, 0, 0)));
        Step(2);
        Assert.Equal([2], ShownLevels(effect));
    }

    /// <summary>
    /// The indexes match the detail levels because Levelled creates its children in that order.
    /// </summary>
    private static List<int> ShownLevels(Transform effect) =>
        [
            .. effect
                .Children.Select((level, index) => (level, index))
                .Where(pair => pair.level.SceneObject.ActiveSelf)
                .Select(pair => pair.index),
        ];

    /// <summary>
    /// A puff is one particle. The first comes later than 0.05 seconds and the second about eight
    /// seconds after it, so a duration of 8 just misses the second and 8.2 catches it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0), InlineData(8, 1), InlineData(8.2f, 2)]
    public void Smoke_screen_puffs_every_eight_seconds_while_it_lasts(float duration, int puffs)
    {
        var template = Levelled();
        var system = IngameEffectPool
            .AddParticleEmitterPool(template)!
            .SceneObject.GetComponentInChildren<ParticleSystem>()!;
        new SceneObject("Area").AddComponent<BattleSmokeEmitter>().Init(14, duration, template);
        RunFor(20);
        Assert.Equal(Enumerable.Repeat(2f, puffs), system.Particles.ToArray().Select(particle => particle.StartSize));
    }

    [Fact]
    public void Funnel_smoke_follows_speed_and_owes_nothing_for_time_at_rest()
    {
        var smoke = new SceneObject("Smoke").AddComponent<SmokeController>();
        smoke.Particles = [System(smoke.SceneObject)];
        smoke.Init([new SceneObject("Fore").Transform, new SceneObject("Aft").Transform]);
        smoke.UpdateSpeed(0);
        RunFor(5);
        Assert.Equal(0, smoke.Particles[0].ParticleCount);
        // If the five seconds at rest were owed, they would be paid out here and the count would
        // exceed 10.
        smoke.UpdateSpeed(0.5f);
        RunFor(1.1f);
        Assert.Equal(10, smoke.Particles[0].ParticleCount);
    }

    /// <summary>
    /// Setting the level changes just the config; SetQualitySettings brings it into force.
    /// </summary>
    private static void UseQuality(int level)
    {
        QualityManager.sInstance.CurrentConfig.QualityLevel = level;
        QualityManager.sInstance.SetQualitySettings();
    }

    private static Transform Spawn(SceneObject template) => IngameEffectPool.SpawnGlobalEffect(template, Vector3.Zero);

    /// <summary>
    /// Without speed the particles stay where they were emitted, and a lifetime of 100 seconds
    /// outlasts the tests, so places and counts can be compared exactly.
    /// </summary>
    private static ParticleSystem System(SceneObject host, params Burst[] bursts) =>
        host.AddComponent(
            new ParticleSystem
            {
                StartSpeed = 0,
                StartLifetime = 100,
                Bursts = bursts,
            }
        );

    private static SceneObject Template(Action<SceneObject>? build = null)
    {
        // The scope lasts until the method returns, so it covers the root and everything that
        // build adds.
        using var asleep = Dormancy.ForTemplate();
        var root = new SceneObject("Effect");
        build?.Invoke(root);
        return root;
    }

    /// <summary>
    /// Three child levels, finest first, each with a system that bursts a single particle, so a
    /// particle count equals the number of emissions.
    /// </summary>
    private static SceneObject Levelled() =>
        Template(root =>
            root.AddComponent<EffectLodTrigger>().LODs = [
                .. Enumerable
                    .Range(0, 3)
                    .Select(level =>
                        System(SceneObject.Under(root.Transform, $"LOD{level}"), new Burst(0, 1)).SceneObject
                    ),
            ]
        );
}
