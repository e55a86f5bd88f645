/*
 * Each value indexes SocketClient.BuildinEventNameList, so numbers and names must stay in step.
 */
namespace Tidewake.Game.Net;

public enum BuildinEvent
{
    DISCONNECT = 0,
    LOGOUT = 1,
}
