/*
 * Describes a bundle and stores it as protobuf fields 1 to 6, driven by ToBytes and Parse of the
 * base class. WriteFields and ReadField must agree on each number and type, and a field that was
 * left out keeps its default when read.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>One bundle of the bundle list.</summary>
public class AssetbundleInfo : ProtoRecord
{
    public AssetbundleInfo() { }

    public AssetbundleInfo(string path, string md5, int size, AssetbundleInfo[] dependencies)
    {
        this.path = path;
        this.md5 = md5;
        this.size = size;
        this.dependencies = dependencies;
    }

    /// <summary>Relative to the data folder.</summary>
    public string? path { get; set; }

    /// <summary>Base64.</summary>
    public string? md5 { get; set; }
    public int size { get; set; }
    public bool isLoading { get; set; }
    public AssetbundleInfo[] dependencies { get; set; } = [];

    /// <summary>Where its bytes start in the container that it was packed into.</summary>
    public int startOffset { get; set; }

    protected override void WriteFields(CodedOutputStream output)
    {
        Write(output, 1, path);
        Write(output, 2, md5);
        Write(output, 3, size);
        // Written as a number because a protobuf bool is a varint of 0 or 1; false is left out.
        Write(output, 4, isLoading ? 1 : 0);
        // Each dependency is nested together with its own dependencies, so the records must not
        // form a cycle.
        foreach (var entry in dependencies)
            Write(output, 5, entry);
        Write(output, 6, startOffset);
    }

    protected override bool ReadField(int field, CodedInputStream input)
    {
        switch (field)
        {
            case 1:
                path = input.ReadString();
                return true;
            case 2:
                md5 = input.ReadString();
                return true;
            case 3:
                size = input.ReadInt32();
                return true;
            case 4:
                isLoading = input.ReadBool();
                return true;
            case 5:
                // Field 5 comes once per dependency, so each is appended and the order is kept.
                dependencies = [.. dependencies, Read<AssetbundleInfo>(input)];
                return true;
            case 6:
                startOffset = input.ReadInt32();
                return true;
            default:
                return false;
        }
    }
}
