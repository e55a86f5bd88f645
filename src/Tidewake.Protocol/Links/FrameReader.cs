namespace Tidewake.Protocol;

/// <summary>Cuts a stream of bytes into whole frames, each with its length field.</summary>
/// <param name="longestFrame">A head that announces more than this closes the reader.</param>
public sealed class FrameReader(Action<byte[]> onFrame, int longestFrame = 0xFF_FFFF)
{
    private const int PACKAGE_HEAD_LENGTH = 4;

    private readonly byte[] mHeadBuffer = new byte[PACKAGE_HEAD_LENGTH];
    private byte[] mBuffer = [];
    private int mBufferOffset;
    private bool mHasHead;
    private volatile bool mIsClosed;

    public TransportState State =>
        mIsClosed ? TransportState.closed
        : mHasHead ? TransportState.readBody
        : TransportState.readHead;

    /// <summary>May be called from any thread, also while a frame is being handed on.</summary>
    public void Close() => mIsClosed = true;

    public void Read(ReadOnlySpan<byte> bytes)
    {
        while (State == TransportState.readBody || (State == TransportState.readHead && ReadHead(ref bytes)))
        {
            if (!Fill(mBuffer, ref bytes))
                return;
            var frame = mBuffer;
            (mBuffer, mBufferOffset, mHasHead) = ([], 0, false);
            onFrame(frame);
        }
    }

    private bool ReadHead(ref ReadOnlySpan<byte> bytes)
    {
        if (!Fill(mHeadBuffer, ref bytes))
            return false;

        // The highest byte of the length field carries nothing.
        var length = mHeadBuffer[1] << 16 | mHeadBuffer[2] << 8 | mHeadBuffer[3];
        if (length > longestFrame)
        {
            Close();
            return false;
        }
        mBuffer = new byte[PACKAGE_HEAD_LENGTH + length];
        mHeadBuffer.CopyTo(mBuffer, 0);
        return mHasHead = true;
    }

    private bool Fill(byte[] buffer, ref ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(bytes.Length, buffer.Length - mBufferOffset);
        bytes[..count].CopyTo(buffer.AsSpan(mBufferOffset));
        bytes = bytes[count..];
        mBufferOffset += count;
        return mBufferOffset == buffer.Length;
    }
}
