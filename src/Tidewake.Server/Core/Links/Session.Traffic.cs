using System.Buffers;

namespace Tidewake.Server.Core;

public sealed partial class Session
{
    private const int LongestRequest = 1 << 20;
    private const int MostUnhandledBytes = 8 << 20;

    // Longer than a client in the background stays quiet. It is counted in ticks, so that a leap of
    // the clock drops nobody.
    private static readonly long MostSilentTicks = (long)(TimeSpan.FromMinutes(2) / GameServer.TickInterval);

    private readonly GameServer mServer;
    private readonly Link mLink;
    private readonly ProtobufEncoderId mEncoder;
    private readonly FrameReader mFrames;
    private readonly ArrayBufferWriter<byte> mUncommitted = new();
    private readonly Queue<Action> mHeldByFreeze = new();
    private volatile bool mIsOpen = true;
    private volatile bool mIsFrozen;
    private long mSilentTicks;
    private long mBytesArrived;
    private long mBytesHandled;
    private long mBytesSent;

    internal Session(GameServer server, Link link, Door door)
    {
        (mServer, mLink, Door) = (server, link, door);
        mEncoder = new ProtobufEncoderId(server.Options.LogInfo);
        mFrames = new FrameReader(Handle, LongestRequest);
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
        mSilentTicks = 0;
        mFrames.Read(bytes);
        if (mFrames.State == TransportState.closed)
            Cut();
        Interlocked.Add(ref mBytesHandled, bytes.Length);
    }

    private void Handle(byte[] frame)
    {
        if (mIsOpen && mEncoder.Decode(frame) is { } request)
            mServer.Dispatch(this, request);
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
}
