/*
 * Plane detection component; DetectAvatarShip reports false, so callers take their not-detected
 * path.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneRadar : Component
{
    public void DetectEnemy() { }

    public bool DetectAvatarShip() => false;

    public void SetDetectionAreaVisible(bool isVisible) { }
}
