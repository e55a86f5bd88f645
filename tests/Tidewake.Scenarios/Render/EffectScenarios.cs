/*
 * Pictures the game's effects in five steps that share one stage: gunfire and splashes, damage and
 * sinking, smoke and trails, worn film, and the interface's flourishes. A step places its props,
 * sets off effects, most of them through the shared pool, lets them run for a set time and takes
 * its pictures. Clearing the stage removes the props alone, so a step must itself end, or wait
 * out, whatever it left in the pool or on the camera before the next one begins.
 */
using Tidewake.Art.Effects;

namespace Tidewake.Scenarios;

public static class EffectScenarios
{
    [Scenario(NeedsWindow = true)]
    public static void Effects_gallery(Player player)
    {
        // The language data may still be loading when this returns, so frames run until the
        // manager reports that it is ready.
        LocalizationManager.sInstance.Initialize();
        player.WaitUntil(() => LocalizationManager.sInstance.IsInitialized);
        var stage = new EffectStage();
        PictureGunnery(player, stage);
        PictureDamage(player, stage);
        PictureSmokeAndTrails(player, stage);
        PictureOldFilm(player, stage);
        // This goes last because its canvas is not among the props: Clear would leave it standing
        // in front of later pictures.
        PictureInterface(player, stage);
    }

    // The opening after a cut scene plays as worn film, which fades as the battle begins.
    private static void PictureOldFilm(Player player, EffectStage stage)
    {
        stage.Ship(new(-3, 0, -2));
        var film = Camera.Main!.SceneObject.AddComponent<OldFilmEffect>();
        Assert.NotNull(film.FilmShader);
        player.Picture("old-film", 0.1f);
        film.OldFilmEffectAmount = 0.4f;
        player.Picture("old-film-fading", 0.1f);
        // The film sits on the camera, which outlives Clear, and would otherwise lie over the
        // pictures of the steps that follow.
        EngineObject.Destroy(film);
        stage.Clear();
    }

    private static void PictureGunnery(Player player, EffectStage stage)
    {
        stage.Ship(new(-3, 0, -2));
        for (var i = 0; i < 3; i++)
        {
            stage.Emit($"Muzzle_{"SML"[i]}", new(-5 + 2 * i, 0.6f, -2), Quaternion.Euler(new(-10, 60, 0)));
            stage.Emit($"Splash_{"SML"[i]}", new(-7 + 2 * i, 0, 4));
            stage.Emit("Flak", new(2 + i, 3.5f + i % 2, 3));
        }
        stage.Emit("Hit", new(2.5f, 0.3f, -2));
        stage.Emit("HitLand", new(5.5f, 0.1f, -1));
        stage.Emit("TorpedoHit", new(1, 0, 6));
        stage.Emit("DepthCharge", new(7, 0, 6));
        for (var i = 0; i < 4; i++)
            stage.Emit("Splash_L", new(-24 + 3 * i, 0, 70 + i));
        // Nothing new is set off between these pictures, so their waits add up: they show the
        // salvo about 0.05, 0.55 and 1.35 seconds after it was fired.
        foreach (var (name, seconds) in new[] { ("flash", 0.05f), ("splash", 0.5f), ("drift", 0.8f) })
            player.Picture(name, seconds);
        // Emitted particles do not hang under the props and so survive Clear; waiting for the
        // count to reach zero keeps them out of the next step's pictures.
        player.WaitUntil(() => LiveParticles() == 0, 12, "the last splash to settle");
        stage.Clear();
    }

    private static void PictureDamage(Player player, EffectStage stage)
    {
        var (burning, sunk) = (stage.Ship(new(-3.5f, 0, -1)), stage.Ship(new(4, 0, 3)));
        // The ship is turned a quarter, so her local z runs along the world's x: the fire burns
        // 1.4 units to the right of her middle as the camera sees her.
        var deck = SceneObject.Under(burning, "Deck").Transform;
        deck.LocalPosition = new(0, 0.4f, 1.4f);
        var fire = EffectStage.Spawn("Fire", deck);
        var flood = EffectStage.Spawn("Flood", burning);
        player.Wait(3);
        EffectStage.Spawn("BOOM", sunk);
        EffectStage.Spawn("Death", sunk);
        player.Picture("explosion", 0.6f);
        player.Picture("sinking", 2.2f);
        IngameEffectPool.DespawnEffect(fire);
        IngameEffectPool.DespawnEffect(flood);
        // The burning ship is still in the scene here, so it is the despawning, not a lost parent,
        // that has to have switched both effects off.
        Assert.False(fire.SceneObject.ActiveInHierarchy || flood.SceneObject.ActiveInHierarchy);
        // The explosion and the sinking are not despawned here; this wait is the time they have to
        // run out before the next effects start on the same ships.
        player.Wait(8);
        EffectStage.Spawn("Heal", burning);
        EffectStage.Spawn("New", sunk);
        player.Picture("blessings", 1.1f);
        player.Wait(2);
        stage.Clear();
    }

    private static void PictureSmokeAndTrails(Player player, EffectStage stage)
    {
        var cloud = BuiltInAssets.Load<SceneObject>(SkillEffects.SmokeScreen);
        // The pool must exist before the cloud is emitted, and it is held on to so that its
        // particles can be cleared at the end.
        var screen = IngameEffectPool.AddParticleEmitterPool(cloud)!;
        IngameEffectPool.EmitParticleEffect(cloud, new(10, 0, 22));
        var ship = stage.Ship(new(-9, 0, 0));
        var outlet = SceneObject.Under(ship, "Funnel").Transform;
        outlet.LocalPosition = new(0, 0.95f, 0);
        var funnel = EffectStage.Spawn("Smoke", ship).GetComponent<SmokeController>()!;
        funnel.Init([outlet]);
        funnel.UpdateSpeed(1);
        // She covers 8 units in 4 seconds, so the smoke has a wake to form. The picture comes
        // about 3 seconds in, with her near x = -3 and still under way.
        ship.TweenPosition(new(-1, 0, 0), 4).WithEase(Ease.Linear);
        Trails.TorpedoTrack(stage.Flyer(new(-6, 0, -5), new(6, 0, -2), 4));
        player.Wait(2);
        // These flights last 1.1 seconds and start after the wait, so the picture one second later
        // catches them in the air, about ten elevenths of the way along. A longer settling time
        // would show them at rest.
        Trails.Tracer(stage.Flyer(new(-16, 0, 4), new(2, 4.5f, 4), 1.1f), Trails.HighExplosive, 0.08f);
        Trails.Exhaust(stage.Flyer(new(-12, 2, 9), new(0, 3, 9), 1.1f));
        var fire = BuiltInAssets.Load<SceneObject>(GlobalDefine.PLANE_EFFECT_PREFAB_PATH + "Effect_Plane_Fire")!;
        IngameEffectPool.SpawnLocalEffect(fire, stage.Flyer(new(8, 5, 2), new(4, 2, 0), 1.1f));
        player.Picture("trails", 1);
        // A smoke screen hangs for a long while; the pictures that follow show other effects.
        foreach (var system in screen.GetComponentsInChildren<ParticleSystem>())
            system.Clear();
        stage.Clear();
    }

    private static void PictureInterface(Player player, EffectStage stage)
    {
        var canvas = stage.Canvas();
        // The numbering comes after the exclusion, so the name left out makes no gap in the grid.
        foreach (var (index, name) in InterfaceEffects.Names.Except(["effect_ui_getit"]).Index())
        {
            var effect = IngameEffectPool.SpawnLocalEffect(name, canvas);
            // Six to a row, 280 apart from -700 to 700, with rows 260 apart downwards: index 8
            // lands at (-140, -260). Names without this prefix stay where they spawn but still use
            // up an index, which leaves their cell empty.
            if (name.StartsWith("Effect_Ui"))
                effect.LocalPosition = new(index % 6 * 280 - 700, -index / 6 * 260, 0);
        }
        IngameEffectPool.SpawnLocalEffect(BuiltInAssets.Load<SceneObject>(InterfaceEffects.ScreenSplash)!, canvas);
        player.Picture("interface", 0.25f);
        player.Picture("beckoning", 1.4f);
    }

    /// <summary>
    /// Systems that are switched off, as despawned effects are, do not count, so particles they may
    /// still hold cannot keep a wait from ending.
    /// </summary>
    private static int LiveParticles() =>
        SceneObject
            .FindAll<ParticleSystem>()
            .Where(system => system.SceneObject.ActiveInHierarchy)
            .Sum(system => system.ParticleCount);
}
