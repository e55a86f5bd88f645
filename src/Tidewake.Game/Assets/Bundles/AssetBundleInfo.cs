namespace Tidewake.Game.Assets;

/// <summary>A built bundle, described by its checksums.</summary>
public class AssetBundleInfo
{
    public uint crc;
    public string hash = "";
    public long size;

    public bool isEqual(AssetBundleInfo other) => crc == other.crc && hash == other.hash;
}
