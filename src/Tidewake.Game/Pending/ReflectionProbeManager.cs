/*
 * Reflection probe component whose static OnShipLoaded hook can be called without having an
 * instance.
 */
namespace Tidewake.Game.Render;

public partial class ReflectionProbeManager : Component
{
    public static void OnShipLoaded(SceneObject ship) { }
}
