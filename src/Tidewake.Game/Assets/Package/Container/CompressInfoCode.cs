/*
 * Outcomes of packing or unpacking a container, given to result listeners.
 */
namespace Tidewake.Game.AssetBundleBuilder.Compress;

public enum CompressInfoCode
{
    Success = 0,
    ReadPackError = 4096,
    CompressPackError,
    SystemIOError,
    CompressUnPackError,
    Md5CheckError,
}
