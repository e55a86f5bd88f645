using System.Buffers;
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Writes queued frames to a TCP socket in order, and sleeps while there are none.</summary>
public class SenderThread : WorkerThread
{
    private readonly SocketInfo mSocketInfo;
    private readonly Queue<(byte[] Buffer, int Length)> mMsgQueue = new();

    public SenderThread(SocketInfo socketInfo, bool autoStart)
    {
        mSocketInfo = socketInfo;
        if (autoStart)
            Start();
    }

    /// <summary>Queues a copy of the frame, in a lent buffer that goes back once the frame is sent. Any thread may call it.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        var copy = ArrayPool<byte>.Shared.Rent(frame.Length);
        frame.CopyTo(copy);
        lock (mMsgQueue)
            mMsgQueue.Enqueue((copy, frame.Length));
        Wake();
    }

    protected override void Wake()
    {
        lock (mMsgQueue)
            Monitor.Pulse(mMsgQueue);
    }

    protected override void DefaultDelegate()
    {
        while (WaitForFrame() is var (buffer, length) && buffer is not null)
        {
            try
            {
                mSocketInfo.mSocket?.Send(buffer.AsSpan(0, length));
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
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    private (byte[]? Buffer, int Length) WaitForFrame()
    {
        lock (mMsgQueue)
        {
            while (!EndLoop)
            {
                if (mMsgQueue.TryDequeue(out var frame))
                    return frame;
                Monitor.Wait(mMsgQueue);
            }
            return default;
        }
    }
}
