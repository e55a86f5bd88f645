/*
 * Saves an array as its length and then its elements in index order, each through the element
 * codec, which also decides whether the array is secret.
 */
namespace Tidewake.Game.Data;

internal class ArrayCodec(Type type, SaveCodec elements) : SaveCodec(type, "")
{
    private const byte Kind = 0x51;

    public override bool IsSecret => elements.IsSecret;

    public override void Write(object value, SaveWriter writer)
    {
        var array = (Array)value;
        writer.Write(array.Length);
        foreach (var element in array)
            elements.Write(element, writer);
    }

    public override object Read(SaveReader reader)
    {
        // The length is read first because an array cannot grow; a count of zero gives an empty
        // array.
        var array = Array.CreateInstance(elements.SavedType, reader.ReadCount());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(elements.Read(reader), i);
        return array;
    }

    internal override void WriteHeader(SaveWriter writer)
    {
        writer.WriteBytes(Kind);
        elements.WriteHeader(writer);
    }
}
