/*
 * Gives a battle ship its level info; note that the ShipInfo property has type ShipLevelInfo, not
 * ShipInfo.
 */
namespace Tidewake.Game.Battle;

public partial class ShipProperty
{
    public ShipLevelInfo? ShipInfo => null;
}
