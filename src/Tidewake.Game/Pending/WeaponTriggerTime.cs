/*
 * Takes a host and a login flag and changes nothing.
 */
namespace Tidewake.Game.Battle;

public partial class WeaponTriggerTime
{
    public void Init(ShipController host, bool isFirstLogin) { }
}
