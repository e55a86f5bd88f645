/*
 * Numbers the server types; NetworkManager's CURRENT_SERVER_TYPE is KORVATH.
 */
namespace Tidewake.Game.Net;

public enum SERVER_TYPE
{
    GENERAL = 0,
    KORVATH = 1,
    VELMORA = 2,
}
