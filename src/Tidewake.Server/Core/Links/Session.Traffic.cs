using System.Buffers;

namespace Tidewake.Server.Core;

public sealed partial class Session
{
    private const int LongestRequest = 1 << 20;
    private const int MostUnhandledBytes = 8 << 20;

    // Frames that cannot be read are noted this many times a link, so that a client cannot fill the log with them.
    private const int UnreadableFramesNoted = 8;

    // Longer than a client in the background stays quiet. Only a whole frame counts, so that a link that trickles in
    // the pieces of one it never ends is dropped as a silent one. It is counted in ticks, so that a leap of the clock
    // drops nobody.
    private static readonly long MostSilentTicks = (long)(TimeSpan.FromMinutes(2) / GameServer.TickInterval);

    private readonly GameServer mServer;
    private readonly Link mLink;
    private readonly ProtobufEncoderId mEncoder;
    private readonly FrameReader mFrames;
    private readonly ArrayBufferWriter<byte> mUncommitted = new();
    private readonly Queue<Action> mHeldByFreeze = new();
    private readonly HashSet<Type> mKindsTold = [];
    private int mUnreadableNoted;
    private volatile bool mIsOpen = true;
    private volatile bool mIsFrozen;
    private long mSilentTicks;
    private long mBytesArrived;
    private long mBytesHandled;
    private long mBytesSent;

    // A stand-in's: what it sent in the unit of work under way, and what its units that stood sent.
    private (List<IMessage> Uncommitted, List<IMessage> Kept)? mRehearsal;

    internal Session(GameServer server, Link link, Door door)
    {
        (mServer, mLink, Door) = (server, link, door);
        mEncoder = new ProtobufEncoderId(NoteUnreadable);
        mFrames = new FrameReader(Handle, LongestRequest, growsWithBytes: true);
    }

    internal LinkId LinkId => mLink.Id;
    internal bool IsFrozen => mIsFrozen;

    /// <summary>Called on the link's thread.</summary>
    internal void OnBytes(byte[] bytes)
    {
        if (Interlocked.Add(ref mBytesArrived, bytes.Length) - Interlocked.Read(ref mBytesHandled) > MostUnhandledBytes)
            mLink.Abort();
        else
            mServer.Post(() => UnlessFrozen(() => Read(bytes)));
    }

    /// <summary>Called on any thread.</summary>
    internal void OnLinkEnded() => mServer.Post(End);

    // What was handled is read first: its answers are counted as sent before it is counted itself.
    internal bool IsLevelWith(LinkProgress client) =>
        Interlocked.Read(ref mBytesHandled) == client.Sent
        && Interlocked.Read(ref mBytesSent) == client.Received
        && mIsOpen;

    /// <summary>What has passed, for a report of a link that never settled.</summary>
    internal string Progress =>
        $"arrived {Interlocked.Read(ref mBytesArrived)}, handled {Interlocked.Read(ref mBytesHandled)}, sent "
        + $"{Interlocked.Read(ref mBytesSent)}{(mIsOpen ? "" : ", closed")}{(mIsFrozen ? ", frozen" : "")}";

    internal void CountSilence()
    {
        if (++mSilentTicks > MostSilentTicks)
            Cut();
    }

    internal void Cut()
    {
        mLink.Abort();
        End();
    }

    /// <summary>
    /// Whether a line about this kind of request has been written for this link: a client that sends one kind again and
    /// again writes it once.
    /// </summary>
    internal bool HasWordOn(Type kind) => mKindsTold.Contains(kind);

    internal void NoteWordOn(Type kind) => mKindsTold.Add(kind);

    internal void Freeze() => mIsFrozen = true;

    internal void Thaw()
    {
        mIsFrozen = false;
        while (mHeldByFreeze.TryDequeue(out var held))
            held();
    }

    private void UnlessFrozen(Action action)
    {
        if (mIsFrozen)
            mHeldByFreeze.Enqueue(action);
        else
            action();
    }

    private void Read(byte[] bytes)
    {
        mFrames.Read(bytes);
        if (mFrames.State == TransportState.closed)
            Cut();
        Interlocked.Add(ref mBytesHandled, bytes.Length);
    }

    private void NoteUnreadable(string problem)
    {
        if (++mUnreadableNoted <= UnreadableFramesNoted)
            mServer.Options.LogInfo(problem);
    }

    private void Handle(byte[] frame)
    {
        mSilentTicks = 0;
        mLink.HasSentWholeFrame = true;
        if (mIsOpen && mEncoder.Decode(frame) is { } request)
            mServer.Dispatch(this, request);
    }

    /// <summary>
    /// A session of the same player and language that no link carries, for <see cref="GameServer.Rehearse"/>: what
    /// it sends goes nowhere, and what it would have sent is told by <see cref="Rehearse"/>.
    /// </summary>
    internal Session StandIn() =>
        new(mServer, new Unlinked { Id = default }, Door)
        {
            Owner = Owner,
            HasRole = HasRole,
            Language = Language,
            mRehearsal = ([], []),
        };

    /// <summary>Takes a request framed as it would come from the client; returns what the client would be sent.</summary>
    internal List<IMessage> Rehearse(IMessage request)
    {
        var (_, kept) = mRehearsal ?? throw new InvalidOperationException("Only a stand-in rehearses.");
        kept.Clear();
        Handle(mEncoder.Encode(new Message(request)).Body);
        return [.. kept];
    }

    /// <summary>A rehearsed unit of work stood: what it sent would have left, though it is undone.</summary>
    internal void KeepRehearsed()
    {
        if (mRehearsal is var (uncommitted, kept))
        {
            kept.AddRange(uncommitted);
            uncommitted.Clear();
        }
    }

    private void ForgetUncommitted()
    {
        mUncommitted.ResetWrittenCount();
        mRehearsal?.Uncommitted.Clear();
    }

    private void ReleaseUncommitted()
    {
        var bytes = mUncommitted.WrittenSpan.ToArray();
        mUncommitted.ResetWrittenCount();
        if (bytes.Length == 0)
            return;
        Interlocked.Add(ref mBytesSent, bytes.Length);
        UnlessFrozen(() => mLink.Send(bytes));
    }

    private void End()
    {
        mIsOpen = false;
        SignOut();
        mServer.Forget(this);
    }

    private sealed class Unlinked : Link
    {
        public override void Send(byte[] bytes) { }

        public override void Close() { }

        public override void Abort() { }
    }
}
