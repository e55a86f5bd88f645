/*
 * Builds the harbour camera as a chain of nested objects, each with its own motion, so that the
 * motions add up and none overwrites another. The rig moves to the ship, Orbit turns with the
 * sampled clip, Sweep swings on a port switch, Pivot pitches and scales to stand back, and Camera
 * holds distance and tilt.
 */
namespace Tidewake.Game.Lobby;

public partial class StationCameraManager
{
    // The framing distances are fixed numbers; the rig's scale fits them to our hulls.
    private const float RigScale = 0.54f;

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void Build()
    {
        var rig = new SceneObject("StationCamera");
        var orbit = SceneObject.Under(rig.Transform, "Orbit");
        var sweep = SceneObject.Under(orbit.Transform, "Sweep");
        var pivot = SceneObject.Under(sweep.Transform, "Pivot");
        var lens = SceneObject.Under(pivot.Transform, "Camera");
        // Shrinks all distances below it: the lens at -12 stands 6.48 units from its pivot.
        rig.Transform.LocalScale = new(RigScale);
        orbit.Transform.LocalPosition = new(0, 0.5f, 0);
        // A little to the right, to keep the bow clear of the ship's card.
        lens.Transform.LocalPosition = new(0.9f, 0, -12);
        lens.Tag = Camera.MainTag;

        var camera = lens.AddComponent<Camera>();
        (camera.FieldOfView, camera.CullingMask) = (SmallestShipFov, ~(Layer.UI_MASK | Layer.ONLY_FOR_REFLECTION_MASK));
        lens.AddComponent(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        lens.AddComponent(new PhysicsBody { IsKinematic = true });

        // One second of the orbit is one degree.
        var circle = new AnimationClip("Orbit", 360, WrapMode.Loop).Rotate(orbit.Name, time => new(0, time, 0));
        var settle = new AnimationClip("PortSwitch", 2).Rotate("", time => new(0, 16 * MathF.Pow(1 - time / 2, 3), 0));
        // Must sit on the rig itself, where the manager's Awake looks for it. Sampling at
        // AnimStartPos, 244, turns the orbit to 244 degrees.
        rig.AddComponent(new AnimationPlayer { Clip = circle, PlayAutomatically = false });
        var portSwitch = new AnimationPlayer { Clip = settle, PlayAutomatically = false };
        sweep.AddComponent(portSwitch);
        // FOVRange starts at SmallestShipFov, so framing a ship keeps 54.5 degrees whatever her
        // size and changes only the distance, from -6.75 to -15 at size 1.
        rig.AddComponent(
            new StationCameraManager
            {
                PortSwitchAnimation = portSwitch,
                StationGameObject = rig.Transform,
                CameraControl = lens,
                CameraRotationPoint = pivot.Transform,
                TargetCamera = camera,
                FOVRange = new(SmallestShipFov, 34),
                CameraZRange = new(-15, -7),
                PitchRotationRange = new(2, 80),
                TargetShipRotation = new(8, 0, 0),
                RotationSpeed = 0.2f,
                PitchSpeed = 0.1f,
                ZoomSpeed = 0.0025f,
                AnimStartPos = 244,
            }
        );
    }
}
