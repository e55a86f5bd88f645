/*
 * Reports the time left for a smoke area, which reads 0.
 */
namespace Tidewake.Game.Battle;

public partial class InBattleSmokeArea : Component
{
    public float LeftDuration => 0;
}
