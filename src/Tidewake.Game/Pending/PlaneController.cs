/*
 * Ties a plane group to its host ship, AI, radar and engine. The attack type reads UPDATE, and
 * SyncAttackUpdate does not change it.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneController : GameUnit
{
    public SkillData? BindingSkill;

    public ShipController? HostShip { get; set; }

    /// <summary>
    /// Starts null, like Radar and Engine; assign before use.
    /// </summary>
    public PlaneAI AIController { get; set; } = null!;

    public PlaneRadar Radar { get; set; } = null!;

    /// <summary>
    /// Empty, so loops over the cells run zero times and index 0 throws.
    /// </summary>
    public PlaneCellController[] PlaneCells => [];

    public int ShipPlaneMountId => 0;

    public PlaneState State { get; set; }

    public PlaneAttackType ShipPlaneAttackType => PlaneAttackType.UPDATE;

    public uint DelayServerTime;

    public void SyncAttackUpdate(PlaneAttackType type) { }

    public bool CanBeAttacked => false;

    public PlanePropeller Engine { get; set; } = null!;
}
