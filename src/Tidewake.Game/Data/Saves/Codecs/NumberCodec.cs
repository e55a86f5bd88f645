using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewake.Game.Data;

/// <summary>Little-endian, which is how every machine that runs the game holds its numbers.</summary>
internal class NumberCodec<T>(string savedName) : SaveCodec(typeof(T), savedName)
    where T : unmanaged
{
    public override void Write(object value, SaveWriter writer) =>
        writer.WriteBytes(MemoryMarshal.AsBytes<T>([(T)value]));

    public override object Read(SaveReader reader) => MemoryMarshal.Read<T>(reader.ReadBytes(Unsafe.SizeOf<T>()));
}
