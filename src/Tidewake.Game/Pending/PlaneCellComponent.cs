/*
 * Links a part to its plane cell and, through Host, to the whole plane.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneCellComponent : Component
{
    public PlaneCellController Host { get; set; } = null!;

    /// <summary>
    /// Throws if Host is still null.
    /// </summary>
    public PlaneController HostParent => Host.Plane;
}
