/*
 * A ship unit in battle; ShipProperty leads to its level info and can be null, so check it first.
 */
namespace Tidewake.Game.Battle;

public partial class ShipController : GameUnit
{
    public ShipProperty? ShipProperty => null;
}
