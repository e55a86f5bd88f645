/*
 * Finishes the model that Body builds: puts the wave effect on its root and names four wave
 * prefabs, each a prefix from Wakes followed by the ship's own prefab name.
 */
using Tidewake.Art.World;

namespace Tidewake.Art.Ships;

public static partial class ShipBodies
{
    static partial void FitWaves(ShipAttachmentLoader loader, ShipPlan plan)
    {
        var prefab = plan.Design.Prefab;
        loader.SceneObject.AddComponent<ShipWaveEffect>().BottomWaveSpeed = new Vector2(0.02f, -0.3f);
        (loader.BottomWavePrefabName, loader.FrontWavePrefabName) = (Wakes.Skirt + prefab, Wakes.Bow + prefab);
        (loader.FrontWakesPrefabName, loader.MidTrailPrefabName) = (Wakes.Spray + prefab, Wakes.Stern + prefab);
    }
}
