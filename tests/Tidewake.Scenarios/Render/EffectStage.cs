/*
 * Sets up a camera, a sun and a sea once, then supplies the props and effects that the gallery's
 * steps ask for. Ships and flyers hang under one parent object, which Clear destroys and replaces,
 * so the stage can be used again at once but transforms handed out earlier are dead. Canvases and
 * emitted particles lie outside that parent and stay.
 */
using Tidewake.Art.Effects;

namespace Tidewake.Scenarios;

/// <summary>A plain sea with blocks for ships, seen from about where the battle camera stands.</summary>
internal sealed class EffectStage
{
    private Transform mProps = new SceneObject("Props").Transform;

    public EffectStage()
    {
        var camera = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        (camera.FieldOfView, camera.BackgroundColor, camera.Clear) = (52, Color.Hex(0x9CC3DF), CameraClear.Color);
        // From 3.2 up and tilted down by 7 degrees, the middle of the view meets the water about
        // 26 units ahead, near z = 15.
        camera.Transform.SetPose(new(0, 3.2f, -11), Quaternion.Euler(new(7, 0, 0)));
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new(35, 40, 0);
        MeshRenderer.Create("Sea", Primitives.Plane(900, 900), new("Engine/Lit") { Color = Color.Hex(0x1D5873) });
    }

    public static Transform Spawn(string kind, Transform parent) =>
        IngameEffectPool.SpawnLocalEffect(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.EFFECT_PREFAB_PATH}Effect_Ship_{kind}")!,
            parent
        );

    /// <summary>
    /// The pool is asked for before each emission, so callers may emit the same name repeatedly
    /// without preparing it. With no rotation given, the effect keeps its own upright pose.
    /// </summary>
    public void Emit(string name, Vector3 position, Quaternion? rotation = null)
    {
        IngameEffectPool.AddParticleEmitterPool(WeaponEffects.Load(name));
        IngameEffectPool.EmitParticleEffect(WeaponEffects.Load(name), position, rotation ?? Quaternion.Identity);
    }

    public Transform Ship(Vector3 position)
    {
        var ship = SceneObject.Under(mProps, "Ship").Transform;
        // The blocks are longest along local z, so a quarter turn lays the ship broadside to the
        // camera.
        ship.SetPose(position, Quaternion.Euler(new(0, 90, 0)));
        foreach (var size in new Vector3[] { new(0.65f, 0.6f, 5.5f), new(0.4f, 1.2f, 1.6f), new(0.2f, 1.8f, 0.3f) })
            MeshRenderer
                .Create("Block", Primitives.Cube, new("Engine/Lit") { Color = Color.Hex(0x7D8892) }, ship)
                .Transform.LocalScale = size;
        return ship;
    }

    /// <summary>
    /// Returns while the flight is still running, so that a trail can be attached from its start.
    /// The linear ease keeps the speed even: about 12.4 units in 4 seconds make 3.1 a second.
    /// </summary>
    public Transform Flyer(Vector3 from, Vector3 to, float seconds)
    {
        var flyer = SceneObject.Under(mProps, "Flyer").Transform;
        flyer.Position = from;
        flyer.TweenPosition(to, seconds).WithEase(Ease.Linear);
        return flyer;
    }

    public Transform Canvas() => UIRoot.Create(() => Tidewake.Game.UI.Kit.Hud()).Transform;

    public void Clear()
    {
        EngineObject.Destroy(mProps.SceneObject);
        mProps = new SceneObject("Props").Transform;
    }
}
