namespace Tidewake.Protocol;

/// <summary>One whole frame as bytes: the length field, the message id and the body.</summary>
public sealed class Package(byte[] body)
{
    /// <summary>The size of the length field, which counts the bytes that follow it.</summary>
    public const int HEADER_LENGTH = 4;

    public byte[] Body { get; } = body;

    public int Length => Body.Length;
}
