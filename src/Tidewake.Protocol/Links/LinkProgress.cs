namespace Tidewake.Protocol;

/// <summary>
/// How far a client has come on its link. A server in the same process compares it with its own
/// counts to tell whether anything is still on the way.
/// </summary>
/// <param name="Sent">Bytes of frames handed to the link, whether or not they have left.</param>
/// <param name="Received">Bytes taken from the link whose messages are queued for their handlers.</param>
/// <param name="HasEnded">The client has closed the link, or has seen the server close it.</param>
public readonly record struct LinkProgress(LinkId Id, long Sent, long Received, bool HasEnded);
