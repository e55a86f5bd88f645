/*
 * Lists the armory's pages; their order sets the tabs' order, and their names complete the tabs'
 * text keys.
 */
namespace Tidewake.Game.Lobby;

public enum ArmoryPageType
{
    UPGRADE,
    PAINT,
    SHIPTASK,
    DETAIL,
}
