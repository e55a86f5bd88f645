using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Writes queued frames to a TCP socket in order, and sleeps while there are none.</summary>
public class SenderThread : WorkerThread
{
    private readonly SocketInfo mSocketInfo;
    private readonly Queue<byte[]> mMsgQueue = new();

    public SenderThread(SocketInfo socketInfo, bool autoStart)
    {
        mSocketInfo = socketInfo;
        if (autoStart)
            Start();
    }

    /// <summary>Queues a copy of the frame. Any thread may call it.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        lock (mMsgQueue)
            mMsgQueue.Enqueue([.. frame]);
        Wake();
    }

    protected override void Wake()
    {
        lock (mMsgQueue)
            Monitor.Pulse(mMsgQueue);
    }

    protected override void DefaultDelegate()
    {
        while (WaitForFrame() is { } frame)
        {
            try
            {
                mSocketInfo.mSocket?.Send(frame);
            }
            catch (SocketException e)
            {
                // What the server said before it closed the link must still reach its handlers.
                if (EndLoop || mSocketInfo.IsClosedByServer)
                    return;
                Log.Error(e.Message);
                mSocketInfo.Report(e.SocketErrorCode);
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private byte[]? WaitForFrame()
    {
        lock (mMsgQueue)
        {
            while (!EndLoop)
            {
                if (mMsgQueue.TryDequeue(out var frame))
                    return frame;
                Monitor.Wait(mMsgQueue);
            }
            return null;
        }
    }
}
