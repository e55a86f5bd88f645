/*
 * Holds the parts of a ship's water effects: engine, smoke, wakes and the bottom wave renderer.
 * The references start null and InitHost does not assign them, so set them from outside and check
 * before use.
 */
namespace Tidewake.Game.Render;

public partial class ShipWaveEffect : Component
{
    public ShipEngine? Engine { get; set; }

    public SmokeController? ShipSmokes { get; set; }

    public SceneObject? FrontEffect { get; set; }

    public SceneObject? FrontWakes { get; set; }

    public SceneObject? MidEffect { get; set; }

    public MeshRenderer? BottomWave { get; set; }

    public void InitHost(ShipController? host, bool isInTown) { }
}
