/*
 * Builds in code the templates for a squadron, a single plane and the aiming circle, each
 * registered under its path by the BuiltIn attribute. The squadron's builder loads the plane and
 * camera templates by their own paths and wires them into its PlaneController. Anchor lays out the
 * points of the formation that the controller keeps in CellPointArray.
 */
namespace Tidewake.Game.Battle;

/// <summary>What every squadron is made of before its planes have models.</summary>
public static class PlaneTemplates
{
    public const string PlaneBasePath = "Prefab/Plane/PlaneBase";
    public const string AimingCirclePath = "Prefab/Plane/PlaneAimingCricle";

    private const string PlaneCellPath = "Prefab/Plane/PlaneCell";
    private const string CameraPath = "Prefab/Plane/PlaneCamera";
    /// <summary>
    /// The leader and six pairs.
    /// </summary>
    private const int Anchors = 13;

    [BuiltIn(PlaneBasePath)]
    private static SceneObject BuildPlaneBase()
    {
        var holder = new SceneObject("PlaneBase") { Layer = Layer.INGAME_PLAYER_TEAM };
        var squadron = holder.AddComponent<PlaneController>();
        // The plane template is required, whereas the camera below is optional and is left unset
        // if it does not load.
        squadron.PlaneCell = BuiltInAssets.Load<SceneObject>(PlaneCellPath)!.GetComponent<PlaneCellController>()!;
        squadron.CellPointArray = [.. Enumerable.Range(0, Anchors).Select(slot => Anchor(holder.Transform, slot))];
        if (BuiltInAssets.Load<SceneObject>(CameraPath) is { } camera)
        {
            squadron.PlaneCamera = EngineObject.Instantiate(camera, holder.Transform).GetComponent<OnPlaneCamera>()!;
            // Asleep from the start, so that a new squadron does not bring an active camera into
            // the scene.
            squadron.PlaneCamera.SceneObject.SetActive(false);
        }
        holder.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1 });
        holder.AddComponent<PlaneAI>();
        holder.AddComponent<PlanePropeller>();
        holder.AddComponent<PlaneRadar>();
        holder.AddComponent<PlaneAnimator>();
        return holder;
    }

    [BuiltIn(PlaneCellPath)]
    private static SceneObject BuildPlaneCell()
    {
        var plane = new SceneObject("PlaneCell");
        plane.AddComponent<PlaneCellController>();
        plane.AddComponent<PlaneCellArmor>();
        plane.AddComponent<PlaneCellAnimator>();
        return plane;
    }

    // The anti-air layer meets ships, but no projectile and no sight's ray.
    [BuiltIn(AimingCirclePath)]
    private static SceneObject BuildAimingCircle()
    {
        var circle = new SceneObject("PlaneAimingCricle") { Layer = Layer.INGAME_ANTI_AIR };
        circle.AddComponent<PlaneAimingCircle>().Sphere = circle.AddComponent(new SphereCollider { IsTrigger = true });
        return circle;
    }

    // A wedge: the leader, then pairs to the right and left, each a little further back.
    private static Transform Anchor(Transform squadron, int slot)
    {
        // Integer division pairs the slots: 0 gives rank 0, 1 and 2 give rank 1, and 11 and 12
        // give rank 6.
        var rank = (slot + 1) / 2;
        var anchor = new SceneObject($"CellPoint{slot}").Transform;
        anchor.SetParent(squadron, keepWorldPose: false);
        // Odd slots go right and even ones left. Slot 3 has rank 2 and sits at (1.24, -0.12, -1);
        // slot 0 has rank 0 and sits at the squadron's centre.
        anchor.LocalPosition = new((slot % 2 == 1 ? 0.62f : -0.62f) * rank, -0.06f * rank, -0.5f * rank);
        return anchor;
    }
}
