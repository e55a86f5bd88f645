namespace Tidewake.Server.Core;

/// <summary>A stream of bytes to one client. The logic thread sends and closes; the link's own thread feeds its session.</summary>
internal abstract class Link
{
    /// <summary>A client that leaves this much unread is dropped.</summary>
    protected const int LargestBacklog = 16 << 20;

    /// <summary>How long a closed link waits for the client to take what was sent last.</summary>
    protected static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    public required LinkId Id { get; init; }

    /// <summary>
    /// The client has sent a whole frame. Until then its link is the first that a full listener lets go for a newcomer.
    /// </summary>
    public bool HasSentWholeFrame
    {
        get => Volatile.Read(ref mHasSentWholeFrame);
        set => Volatile.Write(ref mHasSentWholeFrame, value);
    }

    private bool mHasSentWholeFrame;

    public abstract void Send(byte[] bytes);

    /// <summary>Ends the link once what was sent has been delivered.</summary>
    public abstract void Close();

    /// <summary>Ends the link now. Any thread may call it.</summary>
    public abstract void Abort();
}
