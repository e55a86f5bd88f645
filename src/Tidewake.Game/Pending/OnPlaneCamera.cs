/*
 * Offers a static call to hide the plane camera; it returns without effect.
 */
namespace Tidewake.Game.Battle;

public partial class OnPlaneCamera : Component
{
    public static void HideCurrent() { }
}
