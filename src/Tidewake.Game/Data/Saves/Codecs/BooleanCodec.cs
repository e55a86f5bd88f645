/*
 * Saves a bool as one byte, 1 or 0; any nonzero byte reads as true.
 */
namespace Tidewake.Game.Data;

internal class BooleanCodec() : SaveCodec(typeof(bool), "System.Boolean")
{
    public override void Write(object value, SaveWriter writer) => writer.WriteBytes(Convert.ToByte((bool)value));

    public override object Read(SaveReader reader) => reader.ReadBytes(1)[0] != 0;
}
