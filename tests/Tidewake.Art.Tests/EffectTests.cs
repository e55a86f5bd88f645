/*
 * Plays effects from IngameEffectPool on the stepped clock and judges them by the number of live
 * particles. The constructor registers the effects' assembly and a main camera before any effect
 * is loaded. The last test only compares the pool's names with those of InterfaceEffects.
 */
namespace Tidewake.Art.Tests;

public class EffectTests : EngineTest
{
    public EffectTests()
    {
        BuiltInAssets.Register(typeof(WeaponEffects).Assembly);
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
    }

    public static TheoryData<string> Paths =>
        [
            .. WeaponEffects.Names.Select(name => WeaponEffects.Folder + name),
            .. ShipEffects.Names.Select(name => $"{GlobalDefine.EFFECT_PREFAB_PATH}{name}_L"),
            GlobalDefine.PLANE_EFFECT_PREFAB_PATH + "Effect_Plane_Fire",
            GlobalDefine.PLANE_EFFECT_PREFAB_PATH + "Effect_Plane_Boom",
            SkillEffects.SmokeScreen,
            SkillEffects.InsideSmoke,
        ];

    private static int Particles => SceneObject.FindAll<ParticleSystem>().Sum(system => system.ParticleCount);

    [Theory, MemberData(nameof(Paths))]
    public void Effect_shows_and_if_timed_is_not_cut_short(string path)
    {
        var effect = IngameEffectPool.SpawnGlobalEffect(BuiltInAssets.Load<SceneObject>(path)!, Vector3.Zero);
        var isTimed = effect.GetComponent<DespawnThisTimed>() != null;
        var (most, last) = (0, 0);
        // The count is taken before each step, so once a timed effect switches itself off, last
        // holds the count of the frame before: it must be 0, or particles were cut short. An
        // untimed effect must still be active at 12 seconds.
        for (; Time.Now < 12 && effect.SceneObject.ActiveSelf; Step())
            most = Math.Max(most, last = Particles);
        Assert.InRange(most, 1, 200);
        Assert.Equal(isTimed, !effect.SceneObject.ActiveSelf);
        Assert.True(!isTimed || last == 0);
    }

    [Fact]
    public void Emitted_splash_thins_out_with_distance_and_leaves_nothing()
    {
        var splash = WeaponEffects.Load("Splash_L");
        IngameEffectPool.AddParticleEmitterPool(splash);
        var counts = new[] { 10, 80, 200, 400 }
            .Select(distance =>
            {
                IngameEffectPool.EmitParticleEffect(splash, new(0, 0, distance));
                var count = Particles;
                // Lets this splash die out, or its particles would be added to the next distance's
                // count.
                RunFor(5);
                Assert.Equal(0, Particles);
                return count;
            })
            .ToArray();
        // Holds only for strictly falling counts: 9, 5, 5, 0 would shrink to three values and
        // fail.
        Assert.Equal(counts.Distinct().OrderDescending(), counts);
        Assert.Equal(0, counts[^1]);
    }

    /// <summary>
    /// Checks one way only: a name that InterfaceEffects has and the pool lacks does not fail it.
    /// </summary>
    [Fact]
    public void Pool_knows_all_its_named_effects() =>
        Assert.Empty(IngameEffectPool.INGAME_EFFECT_NAME.Skip(1).Except(InterfaceEffects.Names));
}
