/*
 * Keeps three maps and stores each of their entries as a separate message of key and value. The
 * field number tells the map: 1 for resources, 2 for the total list, 3 for levels. Pair carries
 * the value as raw bytes, which are text for field 1 and a serialized AssetbundleInfo for the
 * others.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>Which bundles exist, and which of them holds a resource, a pack or a level.</summary>
public partial class AssetbundleList : ProtoRecord
{
    /// <summary>From a resource path or pack name to a key of <see cref="TotalBundleList"/>.</summary>
    public Dictionary<string, string> InResourceBundleList { get; } = [];

    public Dictionary<string, AssetbundleInfo> TotalBundleList { get; } = [];

    /// <summary>By "Level/" and the scene's name.</summary>
    public Dictionary<string, AssetbundleInfo> LevelBundleList { get; } = [];

    /// <summary>
    /// Entries of the argument replace those with the same key. Bundle records are then shared
    /// between both lists, not copied.
    /// </summary>
    public void Combine(AssetbundleList a)
    {
        Merge(a.InResourceBundleList, InResourceBundleList);
        Merge(a.LevelBundleList, LevelBundleList);
        Merge(a.TotalBundleList, TotalBundleList);
    }

    /// <summary>
    /// Scans the bundles in turn and gives the first match, or null.
    /// </summary>
    public AssetbundleInfo? FindByMd5(string md5) => TotalBundleList.Values.FirstOrDefault(info => info.md5 == md5);

    protected override void WriteFields(CodedOutputStream output)
    {
        foreach (var (path, key) in InResourceBundleList)
            Write(output, 1, new Pair { Key = path, Value = ByteString.CopyFromUtf8(key) });
        foreach (var (field, map) in new[] { (2, TotalBundleList), (3, LevelBundleList) })
        {
            foreach (var (key, info) in map)
                Write(output, field, new Pair { Key = key, Value = ByteString.CopyFrom(info.ToBytes()) });
        }
    }

    protected override bool ReadField(int field, CodedInputStream input)
    {
        // Refused before anything is read, so that Parse can still skip the field.
        if (field > 3)
            return false;
        var pair = Read<Pair>(input);
        // A key that occurs twice keeps its last value.
        if (field == 1)
            InResourceBundleList[pair.Key] = pair.Value.ToStringUtf8();
        else
            (field == 2 ? TotalBundleList : LevelBundleList)[pair.Key] = Parse<AssetbundleInfo>(
                pair.Value.ToByteArray()
            );
        return true;
    }

    private static void Merge<T>(Dictionary<string, T> from, Dictionary<string, T> into)
    {
        // The snapshot keeps the loop valid when a list is combined with itself.
        foreach (var (key, value) in from.ToArray())
            into[key] = value;
    }

    private sealed class Pair : ProtoRecord
    {
        public string Key = "";
        public ByteString Value = ByteString.Empty;

        protected override void WriteFields(CodedOutputStream output)
        {
            Write(output, 1, Key);
            // Written even when empty, and by hand because the base class keeps its ByteString
            // overload private.
            output.WriteTag(2, WireFormat.WireType.LengthDelimited);
            output.WriteBytes(Value);
        }

        protected override bool ReadField(int field, CodedInputStream input)
        {
            if (field == 1)
                Key = input.ReadString();
            else if (field == 2)
                Value = input.ReadBytes();
            return field <= 2;
        }
    }
}
