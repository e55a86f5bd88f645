/*
 * Holds the targets, positions and flight settings that steer a plane. Its side checks return
 * false for both friend and rival, so "not an ally" does not imply "enemy".
 */
namespace Tidewake.Game.Battle;

public partial class PlaneAI : Component
{
    public ShipAIType ShipControlType;

    public PlaneAIType ControlType;

    public bool IsInSameSide(GameUnit unit) => false;

    public bool IsRivalSide(GameUnit unit) => false;

    public bool ForceGoBack;

    public GameUnit? DesiredTarget;

    public PlaneController? DesiredPlaneTarget;

    public GameUnit? DesiredFighterAttackTarget;

    public Vector3 DesiredTargetPosition;

    public Vector3 DesiredAttackDir;

    /// <summary>
    /// Starts empty, so take no first element without a count check.
    /// </summary>
    public List<Vector3> GoBackDesiredPosList = [];

    public float AttackRange;

    public float NormalFlyHeight;

    public bool AIEnabled { get; set; }

    /// <summary>
    /// Leaves ShipControlType and ControlType as they were.
    /// </summary>
    public void InitAI(ShipAIType shipControlType, PlaneAIType type, string? path = null) { }
}
