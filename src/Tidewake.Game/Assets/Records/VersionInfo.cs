/*
 * Carries a release's version numbers and package address as protobuf fields 1 to 3. WriteFields
 * and ReadField have to agree on each number and type, since the number alone tells the reader
 * which property a value belongs to.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>The version record published with each resource release.</summary>
public class VersionInfo : ProtoRecord
{
    public int MajorVersion { get; set; }

    /// <summary>The resource version.</summary>
    public uint MinorVersion { get; set; }
    /// <summary>
    /// Stays null when the record has no field 3, so test it before use.
    /// </summary>
    public string? NewPackageUrl { get; set; }

    protected override void WriteFields(CodedOutputStream output)
    {
        Write(output, 1, MajorVersion);
        Write(output, 2, MinorVersion);
        Write(output, 3, NewPackageUrl);
    }

    protected override bool ReadField(int field, CodedInputStream input)
    {
        switch (field)
        {
            case 1:
                MajorVersion = input.ReadInt32();
                return true;
            case 2:
                MinorVersion = input.ReadUInt32();
                return true;
            case 3:
                NewPackageUrl = input.ReadString();
                return true;
            default:
                return false;
        }
    }
}
