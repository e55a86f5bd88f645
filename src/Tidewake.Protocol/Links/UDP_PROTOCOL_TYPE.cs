namespace Tidewake.Protocol;

/// <summary>The commands of the control datagrams that open and close a KCP link.</summary>
public enum UDP_PROTOCOL_TYPE : uint
{
    CONNECT = 1,
    CONNECT_SUCCESS = 2,
    HANDLE_BODY = 3,
    CLOSE_CONN = 4,
    CLOSE_SUCCESS = 5,
    CONNECT_FAILED = 101,
    CONNECT_EXIST = 102,
    CLOSE_NOT_EXIST = 103,
}
