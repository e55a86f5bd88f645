/*
 * The login events send these member names as text, so renaming one changes what is reported.
 */
namespace Tidewake.Game.Platform;

public enum ACCOUNT_PLATFORM_TYPE
{
    GameCenter,
    GooglePlay,
    FaceBook,
    KV,
    Local,
    Huawei,
}
