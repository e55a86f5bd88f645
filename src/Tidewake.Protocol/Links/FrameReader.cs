namespace Tidewake.Protocol;

/// <summary>Cuts a stream of bytes into whole frames, each with its length field.</summary>
/// <param name="longestFrame">A head that announces more than this closes the reader.</param>
public sealed class FrameReader(Action<byte[]> messageProcesser, int longestFrame = 0xFF_FFFF)
{
    private const int PACKAGE_HEAD_LENGTH = 4;

    private readonly byte[] mHeadBuffer = new byte[PACKAGE_HEAD_LENGTH];
    private volatile Action<byte[]>? mMessageProcesser = messageProcesser;
    private int mTransportState = (int)TransportState.readHead;
    private byte[] mBuffer = [];
    private int mBufferOffset;
    private int mPkgLength;

    public TransportState State => (TransportState)Volatile.Read(ref mTransportState);

    /// <summary>May be called from any thread, also while a frame is being handed on.</summary>
    public void Close()
    {
        Interlocked.Exchange(ref mTransportState, (int)TransportState.closed);
        mMessageProcesser = null;
    }

    public void Read(ReadOnlySpan<byte> bytes)
    {
        while (State == TransportState.readBody || (State == TransportState.readHead && ReadHead(ref bytes)))
        {
            if (!Fill(mBuffer, ref bytes))
                return;
            var frame = mBuffer;
            (mBuffer, mBufferOffset, mPkgLength) = ([], 0, 0);
            if (!Move(TransportState.readBody, TransportState.readHead))
                return;
            mMessageProcesser?.Invoke(frame);
        }
    }

    private bool ReadHead(ref ReadOnlySpan<byte> bytes)
    {
        if (!Fill(mHeadBuffer, ref bytes))
            return false;

        // The highest byte of the length field carries nothing.
        mPkgLength = mHeadBuffer[1] << 16 | mHeadBuffer[2] << 8 | mHeadBuffer[3];
        if (mPkgLength > longestFrame)
        {
            Close();
            return false;
        }
        mBuffer = new byte[PACKAGE_HEAD_LENGTH + mPkgLength];
        mHeadBuffer.CopyTo(mBuffer, 0);
        mBufferOffset = PACKAGE_HEAD_LENGTH;
        return Move(TransportState.readHead, TransportState.readBody);
    }

    // A close on another thread is never undone.
    private bool Move(TransportState from, TransportState to) =>
        Interlocked.CompareExchange(ref mTransportState, (int)to, (int)from) == (int)from;

    private bool Fill(byte[] buffer, ref ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(bytes.Length, buffer.Length - mBufferOffset);
        bytes[..count].CopyTo(buffer.AsSpan(mBufferOffset));
        bytes = bytes[count..];
        mBufferOffset += count;
        return mBufferOffset == buffer.Length;
    }
}
