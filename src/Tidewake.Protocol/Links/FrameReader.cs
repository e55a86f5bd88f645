namespace Tidewake.Protocol;

/// <summary>Cuts a stream of bytes into whole frames, each with its length field.</summary>
/// <param name="longestFrame">A head that announces more than this closes the reader.</param>
/// <param name="growsWithBytes">
/// Whether a frame's buffer is given room as its bytes come rather than at once for the length its head announces: for
/// a reader whose peers are strangers. The game's own reader trusts its server and makes one buffer of a frame's size.
/// </param>
public sealed class FrameReader(
    Action<byte[]> messageProcesser,
    int longestFrame = 0xFF_FFFF,
    bool growsWithBytes = false
)
{
    private const int PACKAGE_HEAD_LENGTH = 4;

    // A growing buffer doubles and never passes the frame, so that a peer that announces much and sends little is given
    // little. A frame that arrives in one read, or is no longer than this, is still one allocation of its own size.
    private const int FirstCapacity = 8192;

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
            if (!FillBody(ref bytes))
                return;
            var frame = mBuffer;
            (mBuffer, mBufferOffset, mPkgLength) = ([], 0, 0);
            if (!Move(TransportState.readBody, TransportState.readHead))
                return;
            mMessageProcesser?.Invoke(frame);
        }
    }

    private int FrameSize => PACKAGE_HEAD_LENGTH + mPkgLength;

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
        mBuffer = new byte[
            growsWithBytes
                ? Math.Min(FrameSize, PACKAGE_HEAD_LENGTH + Math.Max(FirstCapacity, bytes.Length))
                : FrameSize
        ];
        mHeadBuffer.CopyTo(mBuffer, 0);
        mBufferOffset = PACKAGE_HEAD_LENGTH;
        return Move(TransportState.readHead, TransportState.readBody);
    }

    private bool FillBody(ref ReadOnlySpan<byte> bytes)
    {
        var needed = Math.Min(FrameSize, mBufferOffset + bytes.Length);
        if (needed > mBuffer.Length)
        {
            var grown = new byte[Math.Min(FrameSize, Math.Max(needed, 2 * mBuffer.Length))];
            mBuffer.AsSpan(0, mBufferOffset).CopyTo(grown);
            mBuffer = grown;
        }
        return Fill(mBuffer, ref bytes) && mBufferOffset == FrameSize;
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
