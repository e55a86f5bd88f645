/*
 * Specialises a plane bullet with two dive flags, both reading false.
 */
namespace Tidewake.Game.Battle;

public partial class DiveBullet : PlaneBullet
{
    public bool IsEnmeySpotted => false;

    public bool IsDiveDw => false;
}
