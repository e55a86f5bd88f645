using System.Buffers;

namespace Tidewake.Game.Data;

/// <summary>Collects the bytes of one saved value.</summary>
public class SaveWriter
{
    private readonly ArrayBufferWriter<byte> mBuffer = new();

    public ReadOnlySpan<byte> Bytes => mBuffer.WrittenSpan;

    /// <summary>Writes by the value's run-time type, so null cannot be written.</summary>
    public void Write(object? value) => SaveCodecs.For(value!.GetType()).Write(value, this);

    public void WriteBytes(params ReadOnlySpan<byte> bytes) => mBuffer.Write(bytes);
}
