/*
 * Plane speed component: Speed is a settable field, while CurrentSpeed reads as 0 whatever Speed
 * holds.
 */
namespace Tidewake.Game.Battle;

public partial class PlanePropeller : Component
{
    public float Speed;
    public float CurrentSpeed => 0;
}
