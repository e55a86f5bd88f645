/*
 * Gives a segment's command byte; Input refuses values outside Push to TellWindow.
 */
namespace Tidewake.Protocol;

public enum KcpCommand : byte
{
    Push = 81,
    Ack = 82,
    AskWindow = 83,
    TellWindow = 84,
}
