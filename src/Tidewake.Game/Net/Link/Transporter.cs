namespace Tidewake.Game.Net;

/// <summary>Owns the threads of one connection, and puts the bytes they receive together into frames.</summary>
[NoPatch]
public sealed class Transporter(SocketInfo socketInfo, Action<byte[]> messageProcesser)
{
    private const int ReceiveBufferSize = 8192;

    private readonly FrameReader mFrames = new(messageProcesser);
    private SocketInfo mSocketInfo = socketInfo;
    private ReceiverThread? mReceiveThread;
    private SenderThread? mSendThread;
    private KcpWorkThread? mKcpWorkThread;
    private bool mIsStarted;
    private long mBytesSent;
    private long mBytesReceived;

    /// <summary>Null before the start, when nothing is read and so nothing can be waited for.</summary>
    public LinkProgress? Progress =>
        mIsStarted
            ? new LinkProgress(
                new LinkId(mSocketInfo.LocalPort, mSocketInfo.mPort, mSocketInfo.mConn),
                Interlocked.Read(ref mBytesSent),
                Interlocked.Read(ref mBytesReceived),
                mFrames.State == TransportState.closed || mSocketInfo.IsClosedByServer
            )
            : null;

    public void Start(SocketInfo info)
    {
        mSocketInfo = info;
        mIsStarted = true;
        if (info.mIsKcp)
            mKcpWorkThread = new KcpWorkThread(info, ReceiveBufferSize, ProcessBytes, autoStart: true);
        else
        {
            mReceiveThread = new ReceiverThread(info, ReceiveBufferSize, ProcessBytes, autoStart: true);
            mSendThread = new SenderThread(info, autoStart: true);
        }
    }

    /// <summary>Before the start and after the close, the frame is dropped. The bytes are copied at once.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        var (kcp, tcp) = (mKcpWorkThread, mSendThread);
        if (kcp is null && tcp is null)
            return;
        Interlocked.Add(ref mBytesSent, frame.Length);
        kcp?.Send(frame);
        tcp?.Send(frame);
    }

    public void ProcessBytes(byte[] bytes, int offset, int limit)
    {
        mFrames.Read(bytes.AsSpan(offset..limit));
        Interlocked.Add(ref mBytesReceived, limit - offset);
    }

    /// <summary>Asks the threads to end. The socket is its owner's to close.</summary>
    public void Close()
    {
        mFrames.Close();
        mReceiveThread?.Kill();
        mSendThread?.Kill();
        mKcpWorkThread?.Kill();
        (mReceiveThread, mSendThread, mKcpWorkThread) = (null, null, null);
    }
}
