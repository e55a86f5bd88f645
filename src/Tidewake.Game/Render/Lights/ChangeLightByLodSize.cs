/*
 * Shows the lights listed for one ship size and hides the others; a size without an entry leaves
 * all of them dark.
 */
namespace Tidewake.Game.Render;

/// <summary>A port's lights for each size of ship.</summary>
public class ChangeLightByLodSize : Component
{
    public List<ShipLight> ShipLights = [];

    public void ChangeLight(int lodSize)
    {
        foreach (var entry in ShipLights.Where(entry => entry.Light != null))
            entry.Light!.SetActive(false);
        // Runs after everything is off, so an object listed under several sizes stays on if one of
        // them matches.
        foreach (var entry in ShipLights.Where(entry => entry.Light != null && entry.LodSize == lodSize))
            entry.Light!.SetActive(true);
    }

    public class ShipLight
    {
        /// <summary>A <see cref="LodSizeType"/>.</summary>
        public int LodSize;
        public SceneObject? Light;
    }
}
