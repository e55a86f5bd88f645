namespace Tidewake.Game.Assets;

/// <summary>How a download job ended.</summary>
public enum HttpRequestCode
{
    Ok,
    LocalError,
    NetWorkError,
    FileDirInvalid,
    UrlInvalid,
    UnknowError,
    MD5CheckError,
}
