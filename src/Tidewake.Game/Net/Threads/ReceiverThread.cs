/*
 * Loops on a blocking receive until the link ends, passing each chunk to the listener in one
 * reused buffer, so the listener must copy what it wants to keep. Chunks follow TCP's own
 * boundaries and may hold part of a frame or several. Setting EndLoop is noticed only after the
 * current receive returns; closing the socket releases it sooner.
 */
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Reads a TCP socket and hands each chunk to a listener on its own thread.</summary>
public class ReceiverThread : WorkerThread
{
    private readonly SocketInfo mSocketInfo;
    private readonly int mBufferSize;
    private readonly Action<byte[], int, int> mOnReceiveBytesListener;

    public ReceiverThread(SocketInfo socketInfo, int bufferSize, Action<byte[], int, int> listener, bool autoStart)
    {
        mSocketInfo = socketInfo;
        mBufferSize = bufferSize;
        mOnReceiveBytesListener = listener;
        if (autoStart)
            Start();
    }

    protected override void DefaultDelegate()
    {
        var buffer = new byte[mBufferSize];
        while (!EndLoop && mSocketInfo.mSocket is { } socket)
        {
            try
            {
                var count = socket.Receive(buffer);
                // Zero bytes mean that the server closed its side in order. SenderThread reads
                // this flag when a send fails.
                if (count == 0)
                {
                    mSocketInfo.IsClosedByServer = true;
                    return;
                }
                mOnReceiveBytesListener(buffer, 0, count);
            }
            catch (SocketException e)
            {
                mSocketInfo.Report(e.SocketErrorCode);
                Thread.Sleep(1);
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }
}
