/*
 * Reports the free camera as inactive; opening it leaves IsInFreedomCamera false, and GunSightPos
 * is the zero vector.
 */
namespace Tidewake.Game.Battle;

public partial class FreedomCamera : UIComponent
{
    public bool IsInFreedomCamera => false;

    public Vector3 GunSightPos => default;

    public void SetFreedomCamera() { }

    public void OpenFreedomCamera(bool isOpen, float delayTime) { }
}
