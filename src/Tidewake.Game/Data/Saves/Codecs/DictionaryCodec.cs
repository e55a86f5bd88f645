/*
 * Saves a dictionary as two zero bytes, a count and then key and value in turn; secrecy comes from
 * the value codec.
 */
namespace Tidewake.Game.Data;

internal class DictionaryCodec(Type type, SaveCodec keys, SaveCodec values) : SaveCodec(type, "")
{
    private const byte Kind = 0x52;

    public override bool IsSecret => values.IsSecret;

    public override void Write(object value, SaveWriter writer)
    {
        var dictionary = (IDictionary)value;
        writer.WriteBytes(0, 0);
        writer.Write(dictionary.Count);
        foreach (DictionaryEntry pair in dictionary)
        {
            keys.Write(pair.Key, writer);
            values.Write(pair.Value!, writer);
        }
    }

    public override object Read(SaveReader reader)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(SavedType)!;
        // Skips the two leading bytes without checking them, so that the count is read from its
        // right place.
        reader.ReadBytes(2);
        // The key is read before the value, as written; a repeated key keeps its last value.
        for (var count = reader.ReadCount(); count > 0; count--)
            dictionary[keys.Read(reader)] = values.Read(reader);
        return dictionary;
    }

    internal override void WriteHeader(SaveWriter writer)
    {
        writer.WriteBytes(Kind);
        values.WriteHeader(writer);
        writer.Write(keys.Hash);
    }
}
