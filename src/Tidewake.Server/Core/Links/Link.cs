namespace Tidewake.Server.Core;

/// <summary>A stream of bytes to one client. The logic thread sends and closes; the link's own thread feeds its session.</summary>
internal abstract class Link
{
    /// <summary>A client that leaves this much unread is dropped.</summary>
    protected const int LargestBacklog = 16 << 20;

    /// <summary>How long a closed link waits for the client to take what was sent last.</summary>
    protected static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    public required LinkId Id { get; init; }

    public abstract void Send(byte[] bytes);

    /// <summary>Ends the link once what was sent has been delivered.</summary>
    public abstract void Close();

    /// <summary>Ends the link now. Any thread may call it.</summary>
    public abstract void Abort();
}
