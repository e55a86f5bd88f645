namespace Tidewake.Game.Platform;

/// <summary>The distribution channel of a build. The numbers between belong to other stores and editions.</summary>
public enum PLATFORM_SDK_TYPE
{
    NONE = -1,
    KorvathIOS = 35,
    KorvathAndroid = 36,
}
