/*
 * Cooldown listener for a mount; the alternate status is pushed in through SetAlternateStatus, not
 * polled.
 */
namespace Tidewake.Game.Battle;

public partial class ShipCDListener : ShipMountListener
{
    public void SetAlternateStatus(bool isAlternateOpen) { }
}
