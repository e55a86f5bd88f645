/*
 * Stores an interrupted download as two numbered protobuf fields. WriteFields and ReadField must
 * keep the same number and type for each property, or saved records would be read back wrongly;
 * ReadField answers false for a number it does not know.
 */
using Google.Protobuf;

namespace Tidewake.Game.AssetbundleInfoModel;

/// <summary>The state of an interrupted download.</summary>
public class UnfinishedDownloadInfo : ProtoRecord
{
    public int undownloadedSize { get; set; }
    public AssetbundleInfo? lastFile { get; set; }

    protected override void WriteFields(CodedOutputStream output)
    {
        Write(output, 1, undownloadedSize);
        Write(output, 2, lastFile);
    }

    protected override bool ReadField(int field, CodedInputStream input)
    {
        switch (field)
        {
            case 1:
                undownloadedSize = input.ReadInt32();
                return true;
            case 2:
                lastFile = Read<AssetbundleInfo>(input);
                return true;
            default:
                return false;
        }
    }
}
