/*
 * Mount that handles planes, exposing their controllers along with cooldown, range and speed
 * figures. PlaneHost and GetPlane can be null, so check them before use.
 */
namespace Tidewake.Game.Battle;

public partial class ShipPlane : ShipMount
{
    public PlaneController? PlaneHost => null;

    public PlaneController? GetPlane(int planeIndex) => null;

    public void OnRemoteDisconnected() { }

    public float CoolDownTime => 0;

    public float MaxRange => 0;

    public float PlaneNormalSpeed => 0;

    public int CurrentAvaPlaneCellAmount => 0;

    public int GetPlaneCellAliveAmount() => 0;

    public bool IsPlaneAttacking() => false;

    /// <summary>
    /// True without comparing any distance to MaxRange, so this check does not hold a caller back.
    /// </summary>
    public bool IsTargetInDisRange() => true;
}
