/*
 * Builds the direction mark, a small model of the ship and the camera that draws it over the main
 * view, and hands the mark and the camera to the battle camera's rig. CreateArrows also serves the
 * other half of the class, which calls it again when the arrows have been destroyed along with a
 * ship's model.
 */
namespace Tidewake.Game.Battle;

public partial class DirectionMarkController
{
    /// <summary>Two units long, heading +z.</summary>
    public const string MiniShipPath = "Prefab/Hud/MiniShip";

    private const float MiniArrowScale = 1.7f;

    /// <summary>The mark, with the model and the camera that shows it above the health bar.</summary>
    public static void Create(BattleCameraController rig)
    {
        var mark = new SceneObject("DirectionMark").AddComponent<DirectionMarkController>();
        mark.MiniModelTra = SceneObject.Under(mark.Transform, "MiniModel").Transform;
        // Without the prefab there is no hull, but the two anchors below still carry the arrows.
        if (LocalResources.Load(MiniShipPath) is SceneObject hull)
            Instantiate(hull, mark.MiniModelTra);
        mark.MiniModelFront = SceneObject.Under(mark.MiniModelTra, "Front").Transform;
        mark.MiniModelBack = SceneObject.Under(mark.MiniModelTra, "Back").Transform;
        // The hull is two units long, so its ends lie one unit from the middle. The stern anchor
        // is turned round to point its arrow away from the hull.
        mark.MiniModelFront.SetPose(Vector3.UnitZ, Quaternion.Identity);
        mark.MiniModelBack.SetPose(-Vector3.UnitZ, Quaternion.Euler(0, 180, 0));
        mark.CreateArrows();

        var camera = SceneObject.Under(mark.Transform, "MiniShipCamera").AddComponent<Camera>();
        (camera.Clear, camera.Depth, camera.CullingMask) = (
            CameraClear.Depth,
            1,
            1 << BattleCameraController.MiniShipLayer
        );
        (camera.Viewport, camera.FieldOfView) = (new Rect(0.42f, 0.14f, 0.16f, 0.18f), 30);
        // Above and behind the model, so that a heading of +z points up the picture.
        camera.Transform.Position = new(0, 6, -5);
        camera.Transform.LookAt(Vector3.Zero);
        camera.SceneObject.SetActive(false);
        (rig.DirectionMarker, rig.MiniShipCamera) = (mark, camera);
    }

    private void CreateArrows()
    {
        DirMesh = SightTemplates.Arrows();
        foreach (
            var (arrow, place) in new[]
            {
                (DirMesh.MiniArrowTraF, MiniModelFront),
                (DirMesh.MiniArrowTraB, MiniModelBack),
            }
        )
        {
            // The small arrows hang on the anchors, not on the ship's model, so those of a lost
            // mesh are still here and would show beside the new ones.
            foreach (var old in place.Children)
                Destroy(old.SceneObject);
            arrow.Transform.SetParent(place, keepWorldPose: false);
            arrow.Transform.LocalScale = new(MiniArrowScale);
            // The small camera draws this layer alone.
            arrow.SetLayerRecursively(BattleCameraController.MiniShipLayer);
        }
    }
}
