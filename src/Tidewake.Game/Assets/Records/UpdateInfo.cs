/*
 * Keeps the installed and announced versions as protobuf fields 1 to 5. WriteFields and ReadField
 * mirror each other: a number or type changed in one must change in the other, and a number
 * already present in saved records must keep its meaning.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>The versions installed on this device.</summary>
public class UpdateInfo : ProtoRecord
{
    /// <summary>
    /// AssetsUpdater.InstallPackage sets this to targetVersion once the unpacked bundles have
    /// passed their MD5 check.
    /// </summary>
    public uint currentVersion { get; set; }

    /// <summary>Above the current version while a package is announced and not yet unpacked.</summary>
    public uint targetVersion { get; set; }
    /// <summary>
    /// Starts as an empty record, so a new UpdateInfo can be read through without a null test.
    /// </summary>
    public UnfinishedDownloadInfo unfinishedDownloadInfo { get; set; } = new();
    public uint currentDesignDataVersion { get; set; }
    public uint currentLuaDataVersion { get; set; }

    protected override void WriteFields(CodedOutputStream output)
    {
        Write(output, 1, currentVersion);
        Write(output, 2, targetVersion);
        Write(output, 3, unfinishedDownloadInfo);
        Write(output, 4, currentDesignDataVersion);
        Write(output, 5, currentLuaDataVersion);
    }

    protected override bool ReadField(int field, CodedInputStream input)
    {
        switch (field)
        {
            case 1:
                currentVersion = input.ReadUInt32();
                return true;
            case 2:
                targetVersion = input.ReadUInt32();
                return true;
            case 3:
                unfinishedDownloadInfo = Read<UnfinishedDownloadInfo>(input);
                return true;
            case 4:
                currentDesignDataVersion = input.ReadUInt32();
                return true;
            case 5:
                currentLuaDataVersion = input.ReadUInt32();
                return true;
            default:
                return false;
        }
    }
}
