/*
 * Saves an enum as an int, whatever its underlying type, and restores numbers without a named
 * member too.
 */
namespace Tidewake.Game.Data;

internal class EnumCodec(Type type) : SaveCodec(type, "System.Enum")
{
    public override void Write(object value, SaveWriter writer) => writer.Write((int)Convert.ToInt64(value));

    public override object Read(SaveReader reader) => Enum.ToObject(SavedType, reader.Read<int>());
}
