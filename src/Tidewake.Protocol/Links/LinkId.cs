namespace Tidewake.Protocol;

/// <summary>What both ends know a link within one machine by.</summary>
/// <param name="Conversation">The KCP connection id, or 0 over TCP.</param>
public readonly record struct LinkId(int ClientPort, int ServerPort, uint Conversation)
{
    public bool IsKcp => Conversation != 0;
}
