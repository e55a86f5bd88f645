/*
 * Adds a dive flag to the common unit properties, false until set.
 */
namespace Tidewake.Game.Battle;

public partial class PlaneCellProperty : GameUnitProperty
{
    public bool IsDiveDW;
}
