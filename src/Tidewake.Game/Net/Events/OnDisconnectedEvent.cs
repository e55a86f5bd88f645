namespace Tidewake.Game.Net;

/// <summary>Raised once for each connection that closes.</summary>
[NoPatch]
public class OnDisconnectedEvent() : EventObj(SocketClient.BuildinEventNameList[(int)BuildinEvent.DISCONNECT])
{
    /// <summary>The game closed the connection on purpose, rather than losing it.</summary>
    public bool IsManuallyDisconnect { get; init; }
    public bool IsLoginServer { get; init; }
    public string ErrorCode { get; init; } = "";
    public string ErrorMsg { get; init; } = "";
}
