/*
 * Outcomes of a release pack; head and bundle archives fail with different codes.
 */
namespace Tidewake.Game.FW.AssetsManager.Compress;

public enum CompressInfoCode
{
    Success = 0,
    ReadPackError = 4096,
    CompressPackInfoError,
    CompressPackError,
    SystemIOError,
    CompressUnPackError,
    Md5CheckError,
}
