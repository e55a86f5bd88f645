/*
 * Receives stick position and speed percentage for a direction mark; both updates return without
 * effect.
 */
namespace Tidewake.Game.Battle;

public partial class DirectionMarkController : Component
{
    public void UpdateRoker(float x, float y) { }

    public void UpdateGears(float speedPercent) { }
}
