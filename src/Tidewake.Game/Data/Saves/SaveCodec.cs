namespace Tidewake.Game.Data;

/// <summary>Turns values of one type into saved bytes and back. One instance serves every save of its type.</summary>
/// <param name="savedName">Hashed into every file of this type, so it never changes, whatever the class is called.</param>
public abstract class SaveCodec(Type savedType, string savedName)
{
    private const byte IdentifiedByHash = 0xFF;

    public Type SavedType { get; } = savedType;
    public int Hash { get; } = HashOf(savedName);

    /// <summary>Whether a file of this type is enciphered.</summary>
    public virtual bool IsSecret => false;

    public abstract void Write(object value, SaveWriter writer);

    public abstract object Read(SaveReader reader);

    /// <summary>Fills an existing object.</summary>
    public virtual void Read(SaveReader reader, object value) =>
        Log.Error($"This load method is not supported for {SavedType}.");

    public static int HashOf(string name)
    {
        var hash = (uint)name.Length;
        for (var i = 0; i + 1 < name.Length; i += 2)
        {
            hash += name[i];
            hash = (hash << 16) ^ ((uint)name[i + 1] << 11) ^ hash;
            hash += hash >> 11;
        }
        if (name.Length % 2 == 1)
        {
            hash += name[^1];
            hash ^= hash << 11;
            hash += hash >> 17;
        }
        hash ^= hash << 3;
        hash += hash >> 5;
        hash ^= hash << 4;
        hash += hash >> 17;
        hash ^= hash << 25;
        hash += hash >> 6;
        return (int)hash;
    }

    /// <summary>What says, at the head of a file, which type it holds.</summary>
    internal virtual void WriteHeader(SaveWriter writer)
    {
        writer.WriteBytes(IdentifiedByHash);
        writer.Write(Hash);
    }
}
