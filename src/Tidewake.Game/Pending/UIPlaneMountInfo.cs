/*
 * Exposes the toggle of a plane cell, null until it is assigned.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneMountInfo : UIComponent
{
    public Toggle PlaneCellToggle = null!;
}
