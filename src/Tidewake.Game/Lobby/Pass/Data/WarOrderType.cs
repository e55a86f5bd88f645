/*
 * Picks which boost text the pass page's help button shows when the season has endless levels.
 */
namespace Tidewake.Game.Lobby;

public enum WarOrderType
{
    Damage,
    ShipExp,
    Challenge,
}
