/*
 * Saves a list as one zero byte, a count and then the elements in order, each through the element
 * codec.
 */
namespace Tidewake.Game.Data;

internal class ListCodec(Type type, SaveCodec elements) : SaveCodec(type, "")
{
    private const byte Kind = 0x53;

    public override bool IsSecret => elements.IsSecret;

    public override void Write(object value, SaveWriter writer)
    {
        var list = (IList)value;
        writer.WriteBytes(0);
        writer.Write(list.Count);
        foreach (var element in list)
            elements.Write(element, writer);
    }

    public override object Read(SaveReader reader)
    {
        var list = (IList)Activator.CreateInstance(SavedType)!;
        // Skips the leading byte unchecked; ArrayCodec writes none, so the two layouts differ even
        // for equal elements.
        reader.ReadBytes(1);
        for (var count = reader.ReadCount(); count > 0; count--)
            list.Add(elements.Read(reader));
        return list;
    }

    internal override void WriteHeader(SaveWriter writer)
    {
        writer.WriteBytes(Kind);
        elements.WriteHeader(writer);
    }
}
